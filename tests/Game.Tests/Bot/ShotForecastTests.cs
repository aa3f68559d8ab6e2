namespace BubbleForest.Tests.Bot;

using BubbleForest.Board;
using BubbleForest.Bot;

public sealed class ShotForecastTests
{
    // Rows of codes; "c" before a code chains it, "g" makes it glass.
    private static BoardModel Board(ModeGame mode, params string[] rows)
    {
        var board = new BoardModel { Mode = mode };
        for (int r = 0; r < rows.Length; r++)
        {
            var codes = rows[r].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int c = 0; c < codes.Length; c++)
            {
                string code = codes[c].TrimStart('c', 'g');
                if (code != "0")
                {
                    var color = (BallColor)int.Parse(code, System.Globalization.CultureInfo.InvariantCulture);
                    bool goal = mode == ModeGame.Vertical && r == 0 || LevelBoard.CountsAsTarget(mode, (int)color);
                    board.Put(r, c, new ModelBall(color, codes[c][0] == 'c', codes[c][0] == 'g', goal, false));
                }
            }
        }
        return board;
    }

    public static TheoryData<ModeGame, string[], int, int, Forecast> Shots => new()
    {
        // Two reds below the top and the shot make three; the blue hanging from them drops.
        { ModeGame.Vertical, ["1 1 1 1", "3 3 0", "0 2"], 1, 2, new Forecast(3, 1, 0, true, 1) },
        // Two of the colour are not enough: the shot stays and sits beside one of its own.
        { ModeGame.Vertical, ["1 1 1 1", "3 0", "0 0"], 1, 1, new Forecast(0, 0, 0, false, 1) },
        // A chained red neither matches nor carries the group on.
        { ModeGame.Vertical, ["1 1 1 1", "c3 3 0"], 1, 2, new Forecast(0, 0, 0, false, 1) },
        // Glass cracks but stays, so nothing hanging from it drops.
        { ModeGame.Vertical, ["1 1 1 1", "3 g3 0", "0 2"], 1, 2, new Forecast(2, 0, 0, true, 1) },
        // Clearing top-row balls is goal progress in Vertical mode.
        { ModeGame.Vertical, ["3 3 1 1"], 1, 1, new Forecast(3, 0, 2, true, 1) },
        // A ball that stays in the top row without a match covers a goal.
        { ModeGame.Vertical, ["0 0 1 1"], 0, 1, new Forecast(0, 0, -1, false, 0) },
        // A caged animal of the shot's colour goes with the group and counts as a goal.
        { ModeGame.Animals, ["1 1 1 1", "10 3 0"], 1, 2, new Forecast(3, 0, 1, true, 1) },
        // A two-colour ball hit by one of its colours keeps the other and stays on the board.
        { ModeGame.Vertical, ["1 1 1 1", "37 3 0", "0 2"], 1, 2, new Forecast(2, 0, 0, true, 1) },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_clears_its_group_and_drops_what_no_longer_hangs_from_the_top(ModeGame mode, string[] rows, int row, int column, Forecast expected)
    {
        var board = Board(mode, rows);

        var forecast = ShotForecast.Of(board, new BallPoint(row, column), BallColor.red);

        Assert.Equal(expected, forecast);
    }
}
