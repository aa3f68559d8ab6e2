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
}
