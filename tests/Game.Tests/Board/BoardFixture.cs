namespace BubbleForest.Tests.Board;

using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// A fresh engine and a new level run, plus hand-made boards drawn as text.
public sealed class BoardFixture
{
    public BoardFixture(int seed = 1, int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(seed, width: width, height: height);
        GameLayers.Name();
        Run = new LevelRun();
        TestRun.LastFixtureRun = Run;
    }

    public HeadlessHost Host { get; }

    // The run the hand-made boards belong to.
    public LevelRun Run { get; }

    // Tests that feed level texts by hand put the content store back afterwards.
    public static void RestoreLevelText() => LevelTexts.Read = LevelTexts.FromContent;

    public LevelBoard NewCreator()
    {
        var creator = new GameObject("Creator").AddComponent<LevelBoard>();
        creator.Run = Run;
        return creator;
    }

    public BoardBall Place(int row, int column, BallColor code = BallColor.blue)
    {
        var b = new GameObject($"ball{row}_{column}").AddComponent<BoardBall>();
        b.Run = Run;
        (b.Row, b.Column, b.Code) = (row, column, code);
        Run.Cells[row, column] = b;
        Run.Balls.Add(b);
        return b;
    }

    // One text line per board row, one character per cell: '.' empty, a digit a ball of that code.
    public Dictionary<BallPoint, BoardBall> Draw(params string[] rows)
    {
        var placed = new Dictionary<BallPoint, BoardBall>();
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                if (rows[r][c] != '.')
                {
                    placed[new BallPoint(r, c)] = Place(r, c, (BallColor)(rows[r][c] - '0'));
                }
            }
        }
        return placed;
    }
}
