namespace BubbleForest.Headless;

using System.Numerics;
using BubbleForest.Ads.Desktop;
using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Map;
using BubbleForest.Scripting;

/// <summary>
/// Plays a script over the whole game, one frame at a time, as a player would: presses buttons by name,
/// waits for scenes and panels, uses the back key, moves the clock, taps level pins, and plays levels with
/// the level commands. Commands are taken one at a time, so a script may arrive line by line. Before each
/// frame it names the pointer and the key the game should see.
/// </summary>
public sealed class AppScriptPlayer(IEnumerable<ScriptCommand> commands, ShiftedWallClock clock, Func<string> state, TextWriter output)
{
    public const int MaxWaitFrames = 60 * 60;
    public const int WatchStartFrames = 60;

    // Stopped at a line that could not run.
    public const int NoSuchThing = 2;
    public const int WaitedTooLong = 3;
    public const int LevelStuck = 1;

    private readonly ScriptPlayer level = new([]);
    private bool useLevelPointer;
    private Vector2 pointer;
    private bool held;

    public Vector2 Pointer => useLevelPointer ? level.Pointer : pointer;

    public bool Held => useLevelPointer ? level.Held : held;

    // The key pressed in the next frame, if any.
    public Key? KeyDown { get; private set; }

    public int? ExitStatus { get; private set; }

    public string? Error { get; private set; }

    public bool QuitAsked { get; private set; }

    public IEnumerable<int> Frames()
    {
        foreach (var command in commands)
        {
            foreach (var frame in Play(command))
            {
                yield return frame;
            }
            if (ExitStatus is not null || QuitAsked)
            {
                yield break;
            }
        }
    }

    private IEnumerable<int> Play(ScriptCommand command) => command.Verb switch
    {
        "press" => Press(command),
        "until-scene" => Until(command, () => SceneFlow.Current.IsSettledOn(command.Name!)),
        "until-shown" => Until(command, () => ScreenButtons.IsShown(command.Name!)),
        "back" => Back(),
        "clock" => Clock(command.Args[0]),
        "tap-level" => TapLevel(command),
        "tap-gift" => TapGift(command),
        "quit" => Quit(),
        "dump" => Dump(),
        "watch" => Watch(command),
        "close-video" => CloseVideo(command),
        "background" => Background(),
        "wait" => Enumerable.Range(0, ScriptPlayer.FramesFor(command.Args[0])),
        _ => InLevel(command),
    };

    private IEnumerable<int> Press(ScriptCommand command)
    {
        if (ScreenButtons.Find(command.Name!) is not { } button)
        {
            return Stop(NoSuchThing, command, $"no button '{command.Name}' to press");
        }
        return Tap(button.Centre);
    }

    private IEnumerable<int> TapLevel(ScriptCommand command)
    {
        int number = (int)command.Args[0];
        if (LevelMap.InScene() is not { } map || number < 1 || number > MapLayout.LevelCount)
        {
            return Stop(NoSuchThing, command, $"no pin for level {number} on this screen");
        }
        // The map scrolls the pin into view first, as a player would.
        return Tap(map.ShowLevel(number));
    }

    private IEnumerable<int> TapGift(ScriptCommand command)
    {
        int number = (int)command.Args[0];
        if (LevelMap.InScene()?.ShowGift(number) is not { } at)
        {
            return Stop(NoSuchThing, command, $"no gift box by level {number} on this screen");
        }
        return Tap(at);
    }

    private IEnumerable<int> Tap(Vector2 at)
    {
        useLevelPointer = false;
        (pointer, held) = (at, true);
        yield return 0;
        held = false;
        yield return 0;
    }

    private IEnumerable<int> Until(ScriptCommand command, Func<bool> condition)
    {
        for (int i = 0; i < MaxWaitFrames; i++)
        {
            if (condition())
            {
                yield break;
            }
            yield return i;
        }
        if (!condition())
        {
            Fail(WaitedTooLong, command, $"still waiting after {MaxWaitFrames / 60} s");
        }
    }

    private IEnumerable<int> Back()
    {
        KeyDown = Key.Escape;
        yield return 0;
        KeyDown = null;
    }

    private IEnumerable<int> Clock(float seconds)
    {
        clock.Advance(seconds);
        yield break;
    }

    private IEnumerable<int> Quit()
    {
        QuitAsked = true;
        yield break;
    }

    // Lets the house ad on screen run to its end, then closes it as the player would.
    private IEnumerable<int> Watch(ScriptCommand command)
    {
        var overlay = HouseAdOverlay.Find();
        foreach (int frame in UntilCard(overlay))
        {
            yield return frame;
        }
        if (overlay?.IsShowingCard != true)
        {
            Fail(NoSuchThing, command, "no ad is showing");
            yield break;
        }
        for (int i = 0; overlay.IsCountingDown; i++)
        {
            yield return i;
        }
        overlay.Close();
        yield return 0;
    }

    // Closes the video on screen before its end with its early close button, and waits until its card has gone.
    private IEnumerable<int> CloseVideo(ScriptCommand command)
    {
        var overlay = HouseAdOverlay.Find();
        foreach (int frame in UntilCard(overlay))
        {
            yield return frame;
        }
        if (overlay?.Showing is not { Rewarded: true } || !overlay.IsCountingDown)
        {
            Fail(NoSuchThing, command, "no video is counting down");
            yield break;
        }
        overlay.CloseEarly();
        for (int i = 0; overlay.IsShowingCard; i++)
        {
            yield return i;
        }
        yield return 0;
    }

    private static IEnumerable<int> UntilCard(HouseAdOverlay? overlay)
    {
        for (int i = 0; i < WatchStartFrames && overlay?.IsShowingCard != true; i++)
        {
            yield return i;
        }
    }

    // The game goes to the background for a moment and comes back.
    private static IEnumerable<int> Background()
    {
        Runtime.Current.SetPaused(true);
        yield return 0;
        Runtime.Current.SetPaused(false);
        yield return 0;
    }

    private IEnumerable<int> Dump()
    {
        output.WriteLine(state());
        output.Flush();
        yield break;
    }

    // A level on its way (the scene changing to it) is waited for; with none coming the line cannot run.
    private IEnumerable<int> InLevel(ScriptCommand command)
    {
        foreach (var frame in Until(command, () => LevelRun.InScene() is not null || !LevelOnItsWay()))
        {
            yield return frame;
        }
        if (ExitStatus is not null)
        {
            yield break;
        }
        if (LevelRun.InScene() is null)
        {
            Fail(NoSuchThing, command, "no level is open");
            yield break;
        }
        useLevelPointer = true;
        foreach (var frame in level.Play(command))
        {
            yield return frame;
        }
        if (level.Failed)
        {
            Fail(LevelStuck, command, "the level stopped taking input");
        }
    }

    private static bool LevelOnItsWay() =>
        SceneManager.IsLoading(SceneNames.Game) || SceneFlow.Current is { Transing: true, TargetScene: SceneNames.Game };

    private IEnumerable<int> Stop(int status, ScriptCommand command, string why)
    {
        Fail(status, command, why);
        return [];
    }

    private void Fail(int status, ScriptCommand command, string why)
    {
        ExitStatus = status;
        Error = $"line {command.Line}: {command.Verb}{(command.Name is null ? "" : " " + command.Name)}: {why}";
    }
}
