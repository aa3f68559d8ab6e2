namespace BubbleForest.Common;

using System.Globalization;
using System.Text;

/// <summary>
/// Text from a server or a file made fit for one log line: control and format characters (NUL, ESC, CR, the
/// direction marks) are written as escapes, so they never reach the console as themselves, and a long value is
/// cut with the count of what was left off.
/// </summary>
public static class LogText
{
    public const int DefaultLength = 160;

    public static string Of(string? text, int maxLength = DefaultLength)
    {
        if (text is null)
        {
            return "null";
        }
        // Cut by what is written, so a value all escapes is no longer than any other.
        var line = new StringBuilder(Math.Min(text.Length, maxLength) + 32);
        int shown = 0;
        while (shown < text.Length && line.Length < maxLength)
        {
            shown += Append(line, text, shown);
        }
        if (text.Length > shown)
        {
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length - shown} more)");
        }
        return line.ToString();
    }

    // Writes the character at i, or the pair of surrogates starting there; says how many it took.
    private static int Append(StringBuilder line, string text, int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            line.Append(c).Append(text[i + 1]);
            return 2;
        }
        switch (c)
        {
            case '\n': line.Append("\\n"); return 1;
            case '\r': line.Append("\\r"); return 1;
            case '\t': line.Append("\\t"); return 1;
        }
        var category = char.GetUnicodeCategory(c);
        if (char.IsSurrogate(c) || category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        {
            line.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            return 1;
        }
        line.Append(c);
        return 1;
    }
}
