namespace BubbleForest.Scripting;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using BubbleForest.Play.Guides;
using BubbleForest.Progress.Dialogs;

// Plays a script one frame at a time: before each frame it names the pointer the game should see, so the
// headless host and the window feed the same presses through their ordinary input.
public sealed class ScriptPlayer(IReadOnlyList<ScriptCommand> commands)
{
    public const float SettleSeconds = 2f;
    public const float FrameSeconds = 1f / 60f;
    public const int MaxWaitFrames = 60 * 120;

    // The pointer for the next frame, in screen pixels, and whether it is held.
    public Vector2 Pointer { get; private set; }

    public bool Held { get; private set; }

    // The level stopped taking input before the script could go on.
    public bool Failed { get; private set; }

    // A script may start before its level is built (the window opens the level on its first frame): until then
    // there is nothing to play and the script waits.
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("A script plays in a level, and no level is open.");

    public static bool LevelEnded => LevelRun.InScene()?.Status is GameState.Win or GameState.GameOver;

    public static bool AcceptsInput =>
        LevelRun.InScene() is { Status: GameState.Playing or GameState.WaitForTarget2, Creator.IsMoving: false, IsResolvingShot: false, IsSwapping: false };

    // The win has shown its result, or the lost level has offered to continue (or asked for a rating first).
    public static bool EndFinished => LevelRun.InScene()?.Status switch
    {
        GameState.Win => SceneObjects.IsShown("Canvas", PanelNames.Complete),
        GameState.GameOver => SceneObjects.IsShown("Canvas", PanelNames.Continue) || SceneObjects.IsShown("Canvas", PanelNames.Rate),
        _ => false,
    };

    public static Vector3 AimPoint(float degrees) =>
        KeyboardAim.PointFor(GameObject.Find("boxCatapult")!.Transform.Position, degrees);

    public static int FramesFor(float seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);

    // One item per frame to run; the script is over when the sequence ends.
    public IEnumerable<int> Frames()
    {
        foreach (var command in commands)
        {
            foreach (var frame in Play(command))
            {
                yield return frame;
            }
            if (Failed || LevelEnded)
            {
                break;
            }
        }
        if (!Failed && !LevelEnded)
        {
            foreach (var frame in For(FramesFor(SettleSeconds)))
            {
                yield return frame;
            }
        }
        if (!Failed && LevelEnded)
        {
            foreach (var frame in Until(() => EndFinished))
            {
                yield return frame;
            }
        }
    }

    // A guide open over the level, waiting for its close button.
    public static bool GuideOpen => LevelRun.InScene()?.OpenGuide is not null;

    // Waits until the command can run; a guide in the way of anything but `close` is closed first, as a player would.
    private IEnumerable<int> WaitFor(ScriptCommand command)
    {
        bool closes = command.Verb == "close";
        foreach (var frame in Until(() => ReadyFor(command) || LevelEnded || GuideOpen && !closes))
        {
            yield return frame;
        }
        if (Failed || LevelEnded || closes || !GuideOpen)
        {
            yield break;
        }
        foreach (var frame in Execute(new ScriptCommand(command.Line, "close", [])))
        {
            yield return frame;
        }
        // A guide that stays open after its close tap would hold the script for ever.
        Failed = GuideOpen;
        if (Failed)
        {
            yield break;
        }
        foreach (var frame in WaitFor(command))
        {
            yield return frame;
        }
    }

    // One command once the level can take it, as a script line plays it; nothing once the level has ended.
    public IEnumerable<int> Play(ScriptCommand command)
    {
        foreach (var frame in WaitFor(command))
        {
            yield return frame;
        }
        if (Failed || LevelEnded)
        {
            yield break;
        }
        foreach (var frame in Execute(command))
        {
            yield return frame;
        }
    }

    // The frames of one command, without the wait for input before it or the settling after a script.
    public IEnumerable<int> Execute(ScriptCommand command) => command.Verb switch
    {
        "shoot" => Shoot(PointerWorld.ToScreen(AimPoint(command.Args[0]))),
        "shoot-at" => Shoot(PointerWorld.ToScreen(Level.Creator!.GetBubblePositionByYX((int)command.Args[0], (int)command.Args[1]))),
        "aim" => Hold(PointerWorld.ToScreen(AimPoint(command.Args[0]))),
        "load" => Load((BallColor)(int)command.Args[0]),
        "switch" => Tap(PointerWorld.ToScreen(GameObject.Find("Change")?.Transform.Position ?? Vector3.Zero)),
        "boost" => TapIfShown(ScriptBoosts.ButtonPoint(command.Name!)),
        "give" => Give(command.Name!, (int)command.Args[0]),
        "close" => TapIfShown(ScriptPanels.OpenCloseButton() is { } close ? ScriptBoosts.CentreOf(close.GameObject) : null),
        "help" => TapIfShown(GameObject.Find("Canvas/" + TutorialPanel.HelpButton) is { } help ? ScriptBoosts.CentreOf(help) : null),
        "wait" => For(FramesFor(command.Args[0])),
        _ => throw new InvalidOperationException($"line {command.Line}: '{command.Verb}' is no command of a level"),
    };

    // Press, drag and release at the point; then wait until the shot has been resolved.
    private IEnumerable<int> Shoot(Vector2 screen)
    {
        if (!Held)
        {
            Set(screen + new Vector2(0, 8), true);
            yield return 0;
        }
        Set(screen, true);
        yield return 0;
        Set(screen, false);
        yield return 0;
        foreach (var frame in Until(() => LevelRun.InScene() is { IsResolvingShot: false, Creator.IsMoving: false } || LevelEnded))
        {
            yield return frame;
        }
    }

    // Press and keep holding, so the aim line shows until the next shot.
    private IEnumerable<int> Hold(Vector2 screen)
    {
        Set(screen, true);
        yield return 0;
    }

    private IEnumerable<int> Tap(Vector2 screen)
    {
        Set(screen, true);
        yield return 0;
        Set(screen, false);
        yield return 0;
    }

    // A panel open over the level is closed without waiting for play to resume.
    private static bool ReadyFor(ScriptCommand command) =>
        AcceptsInput || command.Verb == "close" && ScriptPanels.OpenCloseButton() is not null;

    // A button the level does not show is not pressed: the tap would land on the board.
    private IEnumerable<int> TapIfShown(Vector2? screen) => screen is { } point ? Tap(point) : [];

    private static IEnumerable<int> Give(string name, int count)
    {
        ScriptBoosts.Give(name, count);
        return [];
    }

    // As the launcher makes a ball of the code, not only its picture.
    private static IEnumerable<int> Load(BallColor code)
    {
        if (Level.Controller().CatapultBall is { } catapult)
        {
            var setup = BoardBuilder.SetCode(catapult.Ball, code, newball: true);
            BallBody.RaiseAnimals(catapult.GameObject, setup.Stored);
        }
        return [];
    }

    private void Set(Vector2 screen, bool held) => (Pointer, Held) = (screen, held);

    private static IEnumerable<int> For(int frames) => Enumerable.Range(0, frames);

    private IEnumerable<int> Until(Func<bool> condition)
    {
        for (int i = 0; i < MaxWaitFrames; i++)
        {
            if (condition())
            {
                yield break;
            }
            yield return i;
        }
        Failed = !condition();
    }
}
