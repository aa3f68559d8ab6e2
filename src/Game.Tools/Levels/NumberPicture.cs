namespace BubbleForest.Levels;

// A milestone's own number, hung under a ceiling of two rows: two digits side by side, or a third one stacked
// above them on a shelf. Digits are five cells wide on even rows and four on odd ones, ten rows tall.
public static class NumberPicture
{
    private const int Ceiling = 2;

    private static readonly string[][] Digits =
    [
        [".ooo.", "o..o", "o...o", "o..o", "o...o", "o..o", "o...o", "o..o", ".ooo.", ".oo."],
        [".oo..", "ooo.", "..o..", ".oo.", "..o..", ".oo.", "..o..", ".oo.", ".ooo.", "oooo"],
        ["oooo.", "...o", "....o", "...o", "..oo.", ".oo.", ".o...", "o...", "o....", "oooo"],
        ["oooo.", "...o", "....o", "...o", ".ooo.", "...o", "....o", "...o", "....o", "oooo"],
        ["o...o", "o..o", "o...o", "o..o", "ooooo", "...o", "....o", "...o", "....o", "...o"],
        ["ooooo", "o...", "o....", "oooo", "....o", "...o", "....o", "...o", "...o.", "ooo."],
        [".ooo.", "o...", "o....", "o...", "oooo.", "o..o", "o...o", "o..o", ".ooo.", ".oo."],
        ["ooooo", "...o", "...o.", "..o.", "..o..", ".o..", ".o...", ".o..", ".o...", ".o.."],
        [".ooo.", "o..o", "o...o", "o..o", ".ooo.", "o..o", "o...o", "o..o", ".ooo.", ".oo."],
        [".ooo.", "o..o", "o...o", "o..o", ".oooo", "...o", "....o", "...o", "...o.", ".oo."],
    ];

    public static PictureOutline Of(int number)
    {
        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var rows = new List<string> { new('o', LevelGrid.Width(0)), new('o', LevelGrid.Width(1)) };
        if (text.Length > 2)
        {
            // The hundreds stand on a shelf the tens and units hang from.
            rows.AddRange(Line(text[..^2]).SkipLast(1));
            rows.Add(new string('o', LevelGrid.Width(rows.Count)));
        }
        rows.AddRange(Line(text[^2..]));
        return new PictureOutline($"number {number}", $"the milestone shows its number, {number}", new HashSet<LevelKind>(), rows, rows.Count, rows.Count * 8 / 5);
    }

    // One digit centred, or two with a gap between them.
    private static IEnumerable<string> Line(string digits) =>
        Enumerable.Range(0, Digits[0].Length).Select(row =>
        {
            var glyphs = digits.Select(d => Digits[d - '0'][row]).ToList();
            string gap = row % 2 == 0 ? "." : "..";
            string inner = string.Join(gap, glyphs);
            int side = (LevelGrid.Width(Ceiling + row) - inner.Length) / 2;
            return new string('.', side) + inner + new string('.', LevelGrid.Width(Ceiling + row) - inner.Length - side);
        });
}
