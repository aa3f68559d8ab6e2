namespace BubbleForest.Board;

using System.Globalization;
using System.Text;

// A level file that cannot be built: which level, which line (1-based, 0 when there is no file) and its text.
public sealed class LevelFormatException : Exception
{
    // A hostile file's line can be megabytes long: the message shows its start only, and less of a single number.
    public const int QuotedChars = 80;
    public const int QuotedTokenChars = 20;

    public LevelFormatException(int level, int lineNumber, string lineText, string reason)
        : base(Describe(level, lineNumber, lineText, reason))
    {
        Level = level;
        LineNumber = lineNumber;
        LineText = lineText;
        Reason = reason;
    }

    public int Level { get; }

    public int LineNumber { get; }

    public string LineText { get; }

    public string Reason { get; }

    public static LevelFormatException Missing(int level) => new(level, 0, "", "there is no level file");

    public static LevelFormatException Empty(int level) => new(level, 0, "", "the file holds no level");

    // Text from the file in quotes, cut to its first characters, with control and invisible characters
    // escaped, so the message stays one readable line and cannot drive the terminal it is printed on.
    public static string Quote(string text, int maxChars)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in text.Length > maxChars ? text[..maxChars] : text)
        {
            quoted.Append(Escaped(c));
        }
        quoted.Append('"');
        if (text.Length > maxChars)
        {
            quoted.Append(CultureInfo.InvariantCulture, $" and {text.Length - maxChars} more characters");
        }
        return quoted.ToString();
    }

    private static string Escaped(char c) => c switch
    {
        _ when char.IsControl(c) => $"\\x{(int)c:x2}",
        _ when char.IsSurrogate(c) || IsInvisible(char.GetUnicodeCategory(c)) => $"\\u{(int)c:x4}",
        _ => c.ToString(),
    };

    private static bool IsInvisible(UnicodeCategory category) =>
        category is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static string Describe(int level, int lineNumber, string lineText, string reason) =>
        lineNumber > 0
            ? $"Level {level}, line {lineNumber}: {reason}: {Quote(lineText.TrimEnd('\r'), QuotedChars)}"
            : $"Level {level}: {reason}";
}
