namespace BubbleForest.Tests.Board;

using BubbleForest.Scenes;
using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;
using BubbleForest.Play;

// A small level built in the board's scene and scrolled into place, for the rules that need real balls.
public sealed class SceneBoard : IDisposable
{
    private readonly BoardFixture fixture = new();

    public SceneBoard(string grid)
    {
        PlayerPrefs.Store = new MemoryStore();
        LevelTexts.Read = _ => $"MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 100/200/300\n{grid}\n";
        Creator = BoardScene.Build(new LevelRun());
        Host.Step();
        Assert.True(Host.RunUntil(() => !Creator.IsMoving, 60 * 10), "the board never settled");
        Run.Score = 0;
    }

    public HeadlessHost Host => fixture.Host;

    public LevelBoard Creator { get; }

    public LevelController Main => Run.Controller();

    public static BoardBall At(int row, int column) => Run.BallAt(row, column)!;

    public float Now => (float)Host.Runtime.Clock.GameTime;

    // Runs until the condition holds and says when, in seconds from now.
    public float SecondsUntil(Func<bool> condition, int maxFrames = 600)
    {
        float start = Now;
        Assert.True(Host.RunUntil(condition, maxFrames));
        return Now - start;
    }

    public void Dispose() => BoardFixture.RestoreLevelText();
}
