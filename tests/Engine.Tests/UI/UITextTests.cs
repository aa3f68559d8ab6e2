/*
 * Checks text from two sides: line breaking as a plain function, and the drawn result, read back
 * from the text draws a surface records. The rendering tests create the headless host first, then
 * the canvas and the label, and render only when the label's properties are set. Their label is a
 * 200 unit square centred at 540, 960.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class UITextTests
{
    /// <summary>
    /// One unit per character, so a width limit reads as a character count: "one two" measures 7
    /// and just fits a limit of 7.
    /// </summary>
    private static float Width(string s) => s.Length;

    /// <summary>
    /// A word wider than the limit stays whole, "\r\n" counts as one break, a trailing break leaves
    /// an empty last line, and a line of spaces alone is kept.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7f, new[] { "one two", "three" })]
    [InlineData("one two three", 100f, new[] { "one two three" })]
    [InlineData("unbreakable word", 5f, new[] { "unbreakable", "word" })]
    [InlineData("a\nb c", 1f, new[] { "a", "b", "c" })]
    [InlineData("", 10f, new[] { "" })]
    [InlineData("a\r\nb\n", 10f, new[] { "a", "b", "" })]
    [InlineData("   ", 1f, new[] { "   " })]
    public void Wrapping_breaks_at_line_breaks_and_between_words(string text, float width, string[] lines)
    {
        Assert.Equal(lines, TextLayout.Wrap(text, width, Width));
        // Into a kept list: what it held before goes.
        var kept = new List<string> { "old" };
        TextLayout.Wrap(text, width, Width, kept);
        Assert.Equal(lines, kept);
    }

    /// <summary>
    /// The box runs from 440 to 640 across and 860 to 1060 down. Centred, the block starts at 540 -
    /// 30 = 510 and 960 - 10 = 950; at the lower right, at 640 - 60 = 580 and 1060 - 20 = 1040.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 440f, 860f)]
    [InlineData(TextAnchor.MiddleCenter, 510f, 950f)]
    [InlineData(TextAnchor.LowerRight, 580f, 1040f)]
    public void Alignment_places_the_block_inside_the_rectangle(TextAnchor anchor, float x, float y)
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var text = UITestScene.Element<UIText>(canvas, "Label", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        text.Text = "abcdef";
        text.FontSize = 20f;
        text.Alignment = anchor;
        text.Outline = true;
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        // Eight outline copies first, then the letters on top: one line 60 pixels wide and 20 high.
        Assert.Equal(9, surface.Texts.Count);
        var main = surface.Texts[^1];
        Assert.Equal(20f, main.Size, 3);
        Assert.Equal(x, main.TopLeft.X, 1);
        Assert.Equal(y, main.TopLeft.Y, 1);
        Assert.All(surface.Texts.Take(8), t => Assert.Equal(Color.Black, t.Color));
    }

    /// <summary>
    /// At size 20 the 26 letters are 260 wide, so fitting 200 scales the size to about 15.4. The
    /// widest line decides for the whole label, and with word wrap on the size stays as set.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwxyz", true, false, 20f * 200f / 260f)]
    [InlineData("abc", true, false, 20f)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", false, false, 20f)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", true, true, 20f)]
    [InlineData("abcdefghij\nabcdefghijklmnopqrstuvwxyz", true, false, 20f * 200f / 260f)]
    public void A_label_that_shrinks_to_fit_is_drawn_no_wider_than_its_box(string label, bool shrink, bool wrap, float size)
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var text = UITestScene.Element<UIText>(canvas, "Label", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        text.Text = label;
        text.FontSize = 20f;
        text.ShrinkToFit = shrink;
        text.WordWrap = wrap;
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);
        RenderQueue.Render(surface);

        // Drawn twice: the second frame comes from the cached fit and must agree with the first.
        Assert.All(surface.Texts, t => Assert.Equal(size, t.Size, 3));
    }
}
