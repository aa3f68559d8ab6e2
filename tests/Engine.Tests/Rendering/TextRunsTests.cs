/*
 * Checks how TextRuns splits text into stretches that share a font, with FontOf choosing the font
 * for each code point.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class TextRunsTests
{
    // The main font has everything below the CJK blocks; Hangul comes from a second fallback.
    private static int FontOf(int codepoint) => codepoint < 0x3000 ? 0 : codepoint is >= 0xAC00 and <= 0xD7AF ? 2 : 1;

    /// <summary>
    /// Expected runs read font:start-end, end excluded. Positions count UTF-16 units, so the emoji
    /// takes two and its run with the space is 0 to 3. FontOf gives a space font 0, yet it stays
    /// with the run before it.
    /// </summary>
    [Theory]
    [InlineData("Right now", "0:0-9")]
    [InlineData("马上更新", "1:0-4")]
    [InlineData("是否更新 1.2？", "1:0-5 0:5-8 1:8-9")]
    [InlineData("최신 버전으로 업데이트?", "2:0-12 0:12-13")]
    [InlineData("Level 更新 done", "0:0-6 1:6-9 0:9-13")]
    [InlineData("😀 ok", "1:0-3 0:3-5")]
    [InlineData("  ", "0:0-2")]
    public void Runs_change_only_where_the_font_does_and_spaces_stay_in_their_run(string text, string expected)
    {
        var runs = TextRuns.Split(text, FontOf);

        Assert.Equal(expected, string.Join(' ', runs.Select(r => $"{r.Font}:{r.Start}-{r.Start + r.Length}")));
        // AllInMain must agree with the split: true exactly when each run uses font 0.
        Assert.Equal(runs.All(r => r.Font == 0), TextRuns.AllInMain(text, FontOf));
    }
}
