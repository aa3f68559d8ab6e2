namespace BubbleForest.Board;

using System.Globalization;

// One non-empty line of a level file, with what it takes to read it and to blame it.
public readonly record struct LevelLine(int Level, int Number, string Text)
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    // Tested in this order, so a "COLOR LIMIT" line is never taken for a "LIMIT" line.
    private static readonly (string Prefix, string Keyword, LevelLineKind Kind)[] Keywords =
    [
        ("MODE ", "MODE", LevelLineKind.Mode),
        ("SIZE ", "SIZE", LevelLineKind.Size),
        ("LIMIT ", "LIMIT", LevelLineKind.Limit),
        ("BOOSTS ", "BOOSTS", LevelLineKind.Boosts),
        ("COLOR LIMIT ", "COLOR LIMIT", LevelLineKind.ColorLimit),
        ("STARS ", "STARS", LevelLineKind.Stars),
    ];

    public LevelLineKind Kind => FindKeyword().Kind;

    private const char ByteOrderMark = '\uFEFF';

    // The lines of a file split on "\n", empty ones skipped, numbered as an editor numbers them. A byte order
    // mark left at the start (an editor's, or one the reader did not take) is not part of the first line.
    public static IEnumerable<LevelLine> Split(int level, string text)
    {
        string[] lines = text.TrimStart(ByteOrderMark).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
            {
                yield return new LevelLine(level, i + 1, lines[i]);
            }
        }
    }

    // The single number of a keyword line ("MODE 2").
    public int ReadValue() => ReadNumber(Rest());

    // The "/"-separated numbers of a keyword line; at least `needed` of them.
    public int[] ReadParts(int needed)
    {
        string[] parts = Rest().Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < needed)
        {
            throw Error($"{FindKeyword().Keyword} needs {needed} numbers separated by \"/\"");
        }
        return parts.Select(ReadNumber).ToArray();
    }

    public int[] ReadGridRow()
    {
        if (string.IsNullOrWhiteSpace(Text))
        {
            throw Error("a line holds only white space");
        }
        return Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ReadNumber).ToArray();
    }

    public LevelFormatException Error(string reason) => new(Level, Number, Text, reason);

    private string Rest() => Text.Replace(FindKeyword().Keyword, "", StringComparison.Ordinal).Trim();

    private int ReadNumber(string token)
    {
        if (!int.TryParse(token, IntegerStyle, CultureInfo.InvariantCulture, out int value))
        {
            throw Error($"{LevelFormatException.Quote(token.Trim(), LevelFormatException.QuotedTokenChars)} is not a whole number");
        }
        return value;
    }

    private (string Prefix, string Keyword, LevelLineKind Kind) FindKeyword()
    {
        foreach (var keyword in Keywords)
        {
            if (Text.StartsWith(keyword.Prefix, StringComparison.Ordinal))
            {
                return keyword;
            }
        }
        return ("", "", LevelLineKind.Grid);
    }
}
