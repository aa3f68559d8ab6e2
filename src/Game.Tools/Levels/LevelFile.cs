namespace BubbleForest.Levels;

using System.Globalization;
using System.Text;
using BubbleForest.Board;

// The text of a level file: the keyword lines, then all 70 grid rows of 11 numbers ("\n" line ends).
// Odd rows carry a trailing 0 in the eleventh place, which the board ignores.
public static class LevelFile
{
    public static string Write(ModeGame mode, int limit, int colors, StarThresholds stars, bool[] boosts, LevelGrid grid)
    {
        var text = new StringBuilder();
        Line(text, $"MODE {(int)mode}");
        Line(text, $"SIZE {LevelGrid.Columns}/{LevelGrid.Rows}");
        Line(text, $"LIMIT {(int)LIMIT.MOVES}/{limit}");
        Line(text, $"COLOR LIMIT {colors}");
        Line(text, $"STARS {stars.One}/{stars.Two}/{stars.Three}");
        Line(text, "BOOSTS " + string.Join('/', boosts.Select(b => b ? 1 : 0)));
        for (int row = 0; row < LevelGrid.Rows; row++)
        {
            var codes = Enumerable.Range(0, LevelGrid.Columns)
                .Select(column => column < LevelGrid.Width(row) ? grid.FileCode(new BallPoint(row, column)) : 0);
            Line(text, string.Join(' ', codes));
        }
        return text.ToString();
    }

    private static void Line(StringBuilder text, FormattableString line) =>
        text.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');

    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');
}
