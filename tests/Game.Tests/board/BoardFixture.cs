/*
 * Gives board tests a headless engine and a known starting state, then lets them lay out balls by
 * hand. The board, its ball lists and the level data are static and outlive a test, so the
 * constructor empties them before anything is placed. Draw reads text rows and calls Place for
 * each ball, and Place enters the ball in the same static board and list that BallCreator uses.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// A fresh engine and empty class-wide board state, plus hand-made boards drawn as text.
public sealed class BoardFixture
{
    public BoardFixture(int seed = 1, int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(seed, width: width, height: height);
        ResetLevelData();
        Array.Clear(BallCreator._board);
        BallCreator.allBubbles.Clear();
        BallCreator.forFindConnectes.Clear();
        BallCreator.connectedBubbles.Clear();
        BallCreator.droppedBubbles.Clear();
        BallCreator.connectedMatchBubbles.Clear();
        BallCreator.sixConnectedBubbles.Clear();
        Mainscript.colorsDict.Clear();
        Mainscript.colorsMaybe.Clear();
        Mainscript.changeballs.Clear();
        Mainscript.closeBalls.Clear();
        Mainscript.AddMinusSwitchBalls.Clear();
        Mainscript.KillMetalSwitchBalls.Clear();
    }

    public HeadlessHost Host { get; }

    // Tests that feed level texts by hand put the content store back afterwards.
    public static void RestoreLevelText() => LevelData.ReadLevelText = level => Resources.LoadText("Levels/" + level);

    /// <summary>
    /// Puts the level data back to a vertical level of 40 moves with no map, colours or star
    /// scores. It is static, so a test can call it without building a new fixture.
    /// </summary>
    public static void ResetLevelData()
    {
        Array.Clear(LevelData.map);
        Array.Clear(LevelData.boosts);
        LevelData.mode = ModeGame.Vertical;
        LevelData.limitAmount = 40;
        LevelData.whichlevel = 0;
        LevelData.colorsDict.Clear();
        LevelData.colors = 0;
        (LevelData.star1, LevelData.star2, LevelData.star3) = (0, 0, 0);
    }

    public BallCreator NewCreator() => new GameObject("Creator").AddComponent<BallCreator>();

    /// <summary>
    /// Enters the ball in both the board array and allBubbles, which must agree. Use a cell once: a
    /// second ball there takes over the array entry while the first stays in the list.
    /// </summary>
    public ball Place(int row, int column, BallColor code = BallColor.blue)
    {
        var b = new GameObject($"ball{row}_{column}").AddComponent<ball>();
        (b.layout_row, b.layout_col, b.ball_color) = (row, column, code);
        BallCreator._board[row, column] = b;
        BallCreator.allBubbles.Add(b);
        return b;
    }

    // One text line per board row, one character per cell: '.' empty, a digit a ball of that code.
    public Dictionary<BallPoint, ball> Draw(params string[] rows)
    {
        var placed = new Dictionary<BallPoint, ball>();
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                if (rows[r][c] != '.')
                {
                    // The code is the digit's distance from '0', so Draw("1.2") places code 1 at
                    // row 0, column 0 and code 2 at row 0, column 2. Anything but a dot is
                    // converted this way, so rows should hold only dots and digits.
                    placed[new BallPoint(r, c)] = Place(r, c, (BallColor)(rows[r][c] - '0'));
                }
            }
        }
        return placed;
    }
}
