namespace BubbleForest.Tests.Play;

using BubbleForest.Board;
using BubbleForest.Scripting;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using BubbleForest.Tests.Board;

// A level drawn as rows of codes, played in the real game scene on the headless host.
public sealed class PlayFixture
{
    public const int DefaultLevel = 7;

    public PlayFixture(string header, params string[] rows)
        : this((1080, 1920), DefaultLevel, header, rows)
    {
    }

    // The level as its banner shows, before play begins.
    public static PlayFixture AtBanner(int level, string header, params string[] rows) =>
        new((1080, 1920), level, header, rows, () => SceneObjects.IsShown("Canvas", "PreTutorial"));

    // The board played as this level number, for the rules that go by how far into the game a level is.
    public PlayFixture(int level, string header, params string[] rows)
        : this((1080, 1920), level, header, rows)
    {
    }

    public PlayFixture((int Width, int Height) screen, string header, params string[] rows)
        : this(screen, DefaultLevel, header, rows)
    {
    }

    // The level after what the game did before it opened (a reward bought on the map).
    public static PlayFixture After(Action before, string header, params string[] rows) =>
        new((1080, 1920), DefaultLevel, header, rows, before: before);

    private PlayFixture((int Width, int Height) screen, int level, string header, string[] rows, Func<bool>? ready = null, Action? before = null)
    {
        var board = new BoardFixture(width: screen.Width, height: screen.Height);
        Host = board.Host;
        PlayerProgressKeys.SetOpenLevel(level);
        before?.Invoke();
        LevelTexts.Read = _ => $"SIZE 11/70\nSTARS 1000/3000/5000\n{header}\n{string.Join('\n', rows)}\n";
        Scenes.GameScene.Register();
        SceneManager.LoadScene("game");
        Host.Step();
        BoardFixture.RestoreLevelText();
        Assert.True(Host.RunUntil(ready ?? (() => ScriptPlayer.AcceptsInput), 60 * 20), "the level never began");
    }

    public HeadlessHost Host { get; }

    public LevelController Main => Run.Controller();

    public LevelRun Run => LevelRun.InScene()!;

    public void Play(params string[] lines)
    {
        var (commands, error) = ScriptCommand.Parse(lines);
        Assert.Null(error);
        Assert.True(new HeadlessScript(Host).Run(commands), "the level stopped taking input");
    }

    public BallColor? At(int row, int column) => Run.Board.Cells[row, column]?.Code;
}
