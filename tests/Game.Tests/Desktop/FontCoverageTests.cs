/*
 * Checks how FontLocator.ParseCharset turns a string of hex items into sorted ranges, and how
 * FallbackFace answers Covers from them.
 */
namespace BubbleForest.Tests.Desktop;

using BubbleForest.Engine.Raylib;

public class FontCoverageTests
{
    /// <summary>
    /// In the third row "20" becomes the range 20-20, while "zz" (not hex) and "7e-20" (backwards)
    /// drop out.
    /// </summary>
    [Theory]
    [InlineData("20-7e a0-17f", "20-7e a0-17f")]
    [InlineData("4e00-9fa5 3041-3094 ac00", "3041-3094 4e00-9fa5 ac00-ac00")]
    [InlineData("  20  zz 7e-20 30-39 ", "20-20 30-39")]
    [InlineData("", "")]
    public void Fontconfig_charsets_read_as_sorted_ranges_and_bad_items_are_skipped(string charset, string expected)
    {
        var ranges = FontLocator.ParseCharset(charset);

        Assert.Equal(expected, string.Join(' ', ranges.Select(r => $"{r.First:x}-{r.Last:x}")));
    }

    /// <summary>
    /// 3095 is one past the end of 3041-3094, so it catches an off-by-one there.
    /// </summary>
    [Theory]
    [InlineData(0x4e00, true)]
    [InlineData(0x9fa5, true)]
    [InlineData(0x3095, false)]
    [InlineData(0xac00, true)]
    [InlineData(0x41, false)]
    public void A_fallback_face_covers_exactly_its_ranges(int codepoint, bool covered) =>
        Assert.Equal(covered, new FallbackFace("x.ttf", _ => FontLocator.ParseCharset("3041-3094 4e00-9fa5 ac00")).Covers(codepoint));
}
