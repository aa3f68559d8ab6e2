namespace BubbleForest.Board;

// A Level file that cannot be built: which Level, which line (1-based, 0 when there is no file) and its Text.
public sealed class LevelFormatException : Exception
{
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

    private static string Describe(int level, int lineNumber, string lineText, string reason) =>
        lineNumber > 0
            ? $"Level {level}, line {lineNumber}: {reason}: \"{lineText.TrimEnd('\r')}\""
            : $"Level {level}: {reason}";
}
