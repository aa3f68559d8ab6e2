/*
 * Checks the three states of an ImageData's pixels: plain, packed and released. Reading Rgba
 * unpacks a packed picture, while a released one gives an empty array until KeepPacked hands
 * pixels back. Because reading changes the state, the tests check IsPacked before they touch Rgba.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class ImageDataTests
{
    // A picture like the game's: mostly clear, with a few coloured pixels.
    private static byte[] Pixels()
    {
        var rgba = new byte[64 * 32 * 4];
        // The step of 52 bytes is 13 pixels, so each write lands on the first byte of a pixel and
        // alpha stays 0. Values wrap past 255: at i = 260 the byte is 4. Each call returns a new
        // array, so a test never compares a picture with its own buffer.
        for (int i = 0; i < rgba.Length; i += 52)
        {
            rgba[i] = (byte)i;
        }
        return rgba;
    }

    [Fact]
    public void Packed_pixels_come_back_the_same_when_next_asked_for()
    {
        var image = new ImageData(64, 32, Pixels());

        image.Pack();
        Assert.True(image.IsPacked);
        Assert.False(image.PixelsReleased);

        Assert.Equal(Pixels(), image.Rgba);
        Assert.False(image.IsPacked);
    }

    [Fact]
    public void Pixels_handed_back_after_a_release_are_kept_packed_and_come_back_the_same()
    {
        var image = new ImageData(64, 32, Pixels());
        image.ReleasePixels();

        image.KeepPacked(Pixels());

        Assert.True(image.IsPacked);
        Assert.False(image.PixelsReleased);
        Assert.Equal(Pixels(), image.Rgba);
        // The picture needs 64 x 32 x 4 = 8192 bytes, so 16 are refused.
        Assert.Throws<ArgumentException>(() => image.KeepPacked(new byte[16]));
    }

    [Theory]
    [InlineData("release then pack")]
    [InlineData("pack then release")]
    public void Released_pixels_stay_released_whether_or_not_they_were_packed(string order)
    {
        var image = new ImageData(64, 32, Pixels());

        foreach (string step in order.Split(" then "))
        {
            if (step == "pack")
            {
                image.Pack();
            }
            else
            {
                image.ReleasePixels();
            }
        }

        Assert.True(image.PixelsReleased);
        Assert.False(image.IsPacked);
        // Reading released pixels gives an empty array, not null or an exception.
        Assert.Empty(image.Rgba);
    }

    [Fact]
    public async Task Pictures_packed_while_others_read_them_are_never_torn()
    {
        var images = Enumerable.Range(0, 50).Select(_ => new ImageData(64, 32, Pixels())).ToArray();

        var packing = Task.Run(() => Array.ForEach(images, image => image.Pack()));
        // Reading starts from the far end while packing starts from the front, so the two meet
        // midway. Whichever reaches a picture first, the reader must get complete pixels.
        var read = images.Reverse().Select(image => image.Rgba).ToArray();
        await packing;

        Assert.All(read, rgba => Assert.Equal(Pixels(), rgba));
    }
}
