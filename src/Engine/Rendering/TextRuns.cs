namespace BubbleForest.Engine.Rendering;

using System.Text;

/// <summary>Cuts a text where the font that has its letters changes.</summary>
public static class TextRuns
{
    /// <summary>Whether the main font (0) has every letter: the usual case, checked without allocating.</summary>
    public static bool AllInMain(string text, Func<int, int> fontOf)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && fontOf(rune.Value) != 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The runs of <paramref name="text"/> in order; white space stays with the run it is in.</summary>
    public static List<TextRun> Split(string text, Func<int, int> fontOf)
    {
        var runs = new List<TextRun>();
        int start = 0, index = 0;
        int? font = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                int letterFont = fontOf(rune.Value);
                if (font is { } current && current != letterFont)
                {
                    runs.Add(new TextRun(start, index - start, current));
                    start = index;
                }
                font = letterFont;
            }
            index += rune.Utf16SequenceLength;
        }
        if (index > start)
        {
            runs.Add(new TextRun(start, index - start, font ?? 0));
        }
        return runs;
    }
}
