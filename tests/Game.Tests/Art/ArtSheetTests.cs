/*
 * Writes the contact sheet to a temp file, decodes it again, and checks that it fits twelve
 * 128-pixel cells across and has area for every sprite.
 */
namespace BubbleForest.Tests.Art;

using BubbleForest.Art;
using SkiaSharp;

public class ArtSheetTests
{
    [Fact]
    public void The_contact_sheet_is_a_png_showing_every_picture()
    {
        var path = Path.Combine(Path.GetTempPath(), "bubbleforest-art-sheet.png");
        ArtSheet.Write(path);
        using var sheet = SKBitmap.Decode(path);
        Assert.NotNull(sheet);
        Assert.True(sheet.Width >= 12 * 128);
        Assert.True(sheet.Height * sheet.Width >= GameArt.SpriteNames.Count * 128 * 128);
    }
}
