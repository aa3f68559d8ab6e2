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
        Wrap(text, maxWidth, width, lines);
        return lines;
    }

    /// <summary>The same lines, into <paramref name="lines"/> (cleared first). A line that fits whole is the text itself.</summary>
    public static void Wrap(string text, float maxWidth, Func<string, float> width, List<string> lines)
    {
        lines.Clear();
        text = text.Replace("\r\n", "\n");
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0)
            {
                WrapParagraph(text[start..], maxWidth, width, lines);
                return;
            }
            WrapParagraph(text[start..end], maxWidth, width, lines);
            start = end + 1;
        }
    }

    // Measured whole first: a paragraph that fits is split into no words.
    private static void WrapParagraph(string paragraph, float maxWidth, Func<string, float> width, List<string> lines)
    {
        if (width(paragraph) <= maxWidth)
        {
            lines.Add(paragraph);
            return;
        }
        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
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
