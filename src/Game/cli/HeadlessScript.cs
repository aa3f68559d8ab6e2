/*
 * Plays a level frame by frame from parsed commands, acting mainly through simulated pointer input
 * and reading the game's static state to know when to go on. RunFile gives 2 for a missing or
 * unparsable script, 1 for a stalled level, and null when the run finished. Run waits before each
 * command until the level takes input or has ended, then Execute carries it out; both kinds of
 * shot end in Shoot. These waits are capped by MaxWaitFrames, so a stuck level returns false
 * instead of hanging.
 */
namespace BubbleForest.Cli;

using System.Numerics;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// Runs a play script against the game scene on the headless host: every command waits until the level takes input.
public sealed class HeadlessScript(HeadlessHost host)
{
    public const float ShotDistance = 10f;
    public const float SettleSeconds = 2f;
    /// <summary>
    /// 7200 frames, applied to each wait separately and not to the script as a whole.
    /// </summary>
    public const int MaxWaitFrames = 60 * 120;

    // Runs the script at a path ("-" for stdin); an exit status when it cannot run to its end.
    public static int? RunFile(HeadlessHost host, string path, TextWriter stderr)
    {
        if (path != "-" && !File.Exists(path))
        {
            stderr.WriteLine($"headless: no script '{path}'");
            return 2;
        }
        var lines = path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path);
        var (commands, error) = ScriptCommand.Parse(lines);
        if (error is not null)
        {
            stderr.WriteLine($"headless: {error}");
            return 2;
        }
        if (!new HeadlessScript(host).Run(commands))
        {
            stderr.WriteLine("headless: the level stopped taking input");
            return 1;
        }
        return null;
    }

    public static bool LevelEnded => GamePlay.GameStatus is GameState.Win or GameState.GameOver;

    /// <summary>
    /// The property pattern also fails on a null Instance, so a level without its ball creator
    /// counts as not ready.
    /// </summary>
    public static bool AcceptsInput =>
        GamePlay.GameStatus is GameState.Playing or GameState.WaitForTarget2
        && BallCreator.Instance is { IsMoving: false } && !BallCreator.checking && !BallCreator.changing;

    // The win has shown its result, or the lost level has offered to continue.
    public static bool EndFinished =>
        (GamePlay.GameStatus == GameState.Win && SceneObjects.IsShown("Canvas", "YouWin"))
        || (GamePlay.GameStatus == GameState.GameOver && SceneObjects.IsShown("Canvas", "MenuPreGameOver"));

    // Runs the commands; false if the level stopped answering.
    public bool Run(IReadOnlyList<ScriptCommand> commands)
    {
        foreach (var command in commands)
        {
            if (!host.RunUntil(() => AcceptsInput || LevelEnded, MaxWaitFrames))
            {
                return false;
            }
            // Commands left over after a win or loss are skipped, and the run still succeeds once
            // the end screen shows.
            if (LevelEnded)
            {
                return host.RunUntil(() => EndFinished, MaxWaitFrames);
            }
            if (!Execute(command))
            {
                return false;
            }
        }
        // The last command has no following wait to notice an ending it caused, so time passes
        // here before LevelEnded is read.
        host.RunSeconds(SettleSeconds);
        return !LevelEnded || host.RunUntil(() => EndFinished, MaxWaitFrames);
    }

    /// <summary>
    /// Writes properties only, so the caller must already have an object open. The launcher array
    /// keeps one entry per slot, with null for an empty one, so an index always means the same
    /// slot.
    /// </summary>
    public static void WritePlayState(Utf8JsonWriter json)
    {
        json.WriteString("gameState", GamePlay.GameStatus.ToString());
        json.WriteNumber("stars", Mainscript.Instance?.stars ?? 0);
        json.WriteNumber("steps", BallCreator.steps);
        json.WriteStartArray("launcher");
        var main = Mainscript.Instance;
        foreach (var slot in new[] { main?._firstBallForShoot, main?._secondBallForShoot, main?._thirdBallForShoot })
        {
            if (slot?.busy?.GetComponent<ball>() is { } b)
            {
                json.WriteNumberValue((int)b.ball_color);
            }
            else
            {
                json.WriteNullValue();
            }
        }
        json.WriteEndArray();
    }

    /// <summary>
    /// False comes only from a shot that never settled; "load" with no ball on the catapult still
    /// returns true. Any verb not named here runs the game for Args[0] seconds.
    /// </summary>
    public bool Execute(ScriptCommand command)
    {
        switch (command.Verb)
        {
            case "shoot":
                return Shoot(AimPoint(command.Args[0]));
            case "shoot-at":
                return Shoot(BallCreator.Instance!.GetBubblePositionByYX((int)command.Args[0], (int)command.Args[1]));
            case "load":
                Mainscript.CatapultBall?.GetComponent<ColorBallScript>()?.SetColor((BallColor)(int)command.Args[0]);
                return true;
            case "switch":
                Tap(GameObject.Find("Change")?.Transform.Position ?? Vector3.Zero);
                return true;
            default:
                host.RunSeconds(command.Args[0]);
                return true;
        }
    }

    // The world point a shot at this angle from straight up is released at.
    public static Vector3 AimPoint(float degrees)
    {
        // Zero degrees is straight up, so sine gives x and cosine gives y: 0 adds (0, 10), 30 adds
        // about (5, 8.66) and 90 adds (10, 0).
        var catapult = GameObject.Find("boxCatapult")!.Transform.Position;
        double a = degrees * Math.PI / 180;
        return catapult + new Vector3((float)(Math.Sin(a) * ShotDistance), (float)(Math.Cos(a) * ShotDistance), 0);
    }

    // Press, drag and release at the point; then wait until the shot has been resolved.
    private bool Shoot(Vector3 world)
    {
        // Each pointer state gets its own frame, so the game sees a press, a held move and a
        // release. The press starts 8 units off to make that move real; the release lands exactly
        // on the target.
        var screen = PointerWorld.ToScreen(world);
        var input = host.Runtime.Input;
        input.SetPointer(screen + new Vector2(0, 8), true);
        host.Step();
        input.SetPointer(screen, true);
        host.Step();
        input.SetPointer(screen, false);
        host.Step();
        // A finished level ends the wait too, even if no ball comes to rest.
        return host.RunUntil(() => !BallCreator.checking && BallCreator.Instance is { IsMoving: false } || LevelEnded, MaxWaitFrames);
    }

    /// <summary>
    /// Returns without waiting for the tap's effect; Run's wait before the next command covers
    /// that.
    /// </summary>
    private void Tap(Vector3 world)
    {
        var screen = PointerWorld.ToScreen(world);
        host.Runtime.Input.SetPointer(screen, true);
        host.Step();
        host.Runtime.Input.SetPointer(screen, false);
        host.Step();
    }
}
