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
        var line = new StringBuilder(Math.Min(text.Length, maxLength) + 16);
        int shown = Math.Min(text.Length, maxLength);
        for (int i = 0; i < shown; i++)
        {
            Append(line, text, i);
        }
        if (text.Length > shown)
        {
            line.Append(CultureInfo.InvariantCulture, $"… ({text.Length - shown} more characters)");
        }
        return line.ToString();
    }

    private static void Append(StringBuilder line, string text, int i)
    {
        char c = text[i];
        switch (c)
        {
            case '\n': line.Append("\\n"); return;
            case '\r': line.Append("\\r"); return;
            case '\t': line.Append("\\t"); return;
        }
        bool lone = char.IsHighSurrogate(c) ? i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])
            : char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(text[i - 1]));
        var category = char.GetUnicodeCategory(c);
        if (lone || category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        {
            line.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            return;
        }
        line.Append(c);
    }
}
