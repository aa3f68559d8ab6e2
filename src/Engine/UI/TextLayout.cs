namespace BubbleForest.Engine.UI;

/// <summary>Breaks text into lines: at line breaks, and between words where a line would pass the width.</summary>
public static class TextLayout
{
    /// <summary>
    /// The lines of <paramref name="text"/> no wider than <paramref name="maxWidth"/> as measured by
    /// <paramref name="width"/>; a single word wider than that keeps a line of its own.
    /// </summary>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            WrapParagraph(paragraph, maxWidth, width, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string paragraph, float maxWidth, Func<string, float> width, List<string> lines)
    {
        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || width(paragraph) <= maxWidth)
        {
            lines.Add(paragraph);
            return;
        }
        string line = words[0];
        foreach (var word in words.Skip(1))
        {
            string longer = line + " " + word;
            if (width(longer) <= maxWidth)
            {
                line = longer;
            }
            else
            {
                lines.Add(line);
                line = word;
            }
        }
        lines.Add(line);
    }
}
