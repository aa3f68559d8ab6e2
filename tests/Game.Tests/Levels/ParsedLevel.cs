/*
 * Turns each committed level file into a plain record that tests can compare without touching the
 * game's state. ReadAll feeds the files in level order to one creator, which leaves its results in
 * the shared Run.Parameters, and copies them out after each parse. GridOf then rebuilds the board
 * from the flat map.
 */
namespace BubbleForest.Tests.Levels;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Levels;

// One committed level read by the game's own parser, with its grid rebuilt for the checks.
public sealed record ParsedLevel(int Number, ModeGame Mode, int Limit, int ColorLimit, int Colors, StarThresholds Stars, LevelGrid Grid)
{
    public static IReadOnlyList<ParsedLevel> ReadAll()
    {
        var fixture = new Tests.Board.BoardFixture();
        var creator = fixture.NewCreator();
        var levels = new List<ParsedLevel>();
        for (int n = 1; n <= LevelTable.LevelCount; n++)
        {
            // The number is set before the parse and the results are copied right after it,
            // because the next pass overwrites the same parameters.
            Run.Parameters.LevelNumber = n;
            creator.ParseGameDataFromString(CommittedLevels.Text(n));
            levels.Add(new ParsedLevel(
                n,
                Run.Parameters.Mode,
                (int)Run.Parameters.MoveLimit,
                Run.Parameters.ColorLimit,
                Run.Parameters.FileColors.Count,
                new StarThresholds(Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score),
                GridOf(Run.Parameters.Map)));
        }
        return levels;
    }

    // The board builds the boss's body around code 14, so those cells count as occupied.
    private static LevelGrid GridOf(int[] map)
    {
        var grid = new LevelGrid();
        foreach (var cell in LevelGrid.Cells(LevelGrid.Rows))
        {
            // The map is stored row by row with Columns entries for every row, the shorter ones
            // included, so row 2 starts at 2 * Columns.
            grid[cell] = map[cell.Column + LevelGrid.Columns * cell.Row];
        }
        // ToList fixes the list of bosses before the loop writes to the grid it was read from.
        foreach (var boss in grid.Occupied().Where(c => grid[c] == (int)BallColor.boss).ToList())
        {
            LevelGrid.Neighbours(boss).ToList().ForEach(part => grid[part] = LevelGrid.Reserved);
        }
        return grid;
    }
}
