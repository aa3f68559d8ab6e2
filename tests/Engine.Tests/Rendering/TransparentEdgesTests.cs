namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class TransparentEdgesTests
{
    [Fact]
    public void Transparent_pixels_take_the_colour_of_visible_neighbours_and_stay_transparent()
    {
        // 3 x 1: opaque red, transparent black, transparent black.
        var image = new ImageData(3, 1, [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0]);

        var bled = TransparentEdges.Bleed(image);

        Assert.Equal([255, 0, 0, 255, 255, 0, 0, 0, 255, 0, 0, 0], bled);
        Assert.Equal(0, image.Rgba[4]);
    }

    [Fact]
    public void A_fully_transparent_picture_is_left_alone() =>
        Assert.Equal(new byte[8], TransparentEdges.Bleed(new ImageData(2, 1, new byte[8])));

    // A texture let go is read back bled and bled again when next uploaded: that must give the same pixels.
    [Fact]
    public void Bleeding_a_bled_picture_changes_nothing()
    {
        // 12 x 4: a soft blob of two colours in the top left, far corners clear.
        var rgba = new byte[12 * 4 * 4];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                int i = (y * 12 + x) * 4;
                rgba[i] = (byte)(60 * x);
                rgba[i + 1] = (byte)(80 * y);
                rgba[i + 2] = 200;
                rgba[i + 3] = (byte)(x == 3 || y == 2 ? 40 : 255);
            }
        }
        var once = TransparentEdges.Bleed(new ImageData(12, 4, rgba));

        Assert.Equal(once, TransparentEdges.Bleed(new ImageData(12, 4, once)));
        Assert.NotEqual(rgba, once);
    }
}
