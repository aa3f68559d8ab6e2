namespace BubbleForest.Bot;

using BubbleForest.Board;
using BubbleForest.Scripting;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// One run of a level in a fresh game: a new host and store, the real game scene, and the bot's shots
// given through the same pointer path as a player's. With `measureMoves` the level starts with that many
// moves instead of its own and the run ends when the level is decided, before a win's bonus fling:
// it measures how many moves the level takes.
public sealed class BotGame(int level, int seed, bool boosts, int? measureMoves = null)
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const string EmptyScene = "bot-empty";

    // More shots than any level has moves: a run that gets here has stopped making progress.
    public const int MaxShots = 400;

    // Frames between the first-star guarantee of a win and its result showing, and a little more.
    private const int GuaranteeFrames = 12;

    public RunResult Play(IBot bot)
    {
        var host = new HeadlessHost(seed);
        try
        {
            Start(host);
            if (measureMoves is { } moves)
            {
                Level.Parameters.MoveLimit = moves;
            }
            int startMoves = (int)Level.Parameters.MoveLimit;
            int shots = PlayShots(host, bot);
            return measureMoves is null ? Finish(host, shots, startMoves) : Decided(shots, startMoves);
        }
        finally
        {
            TearDown(host);
        }
    }

    private void Start(HeadlessHost host)
    {
        PlayerProgressKeys.SetOpenLevel(level);
        PendingRewards.Current.ThirdSlot = PendingRewards.Current.StrongAim = boosts;
        Scenes.GameScene.Register();
        SceneManager.RegisterScene(EmptyScene, () => { });
        SceneManager.LoadScene(Scenes.GameScene.Name);
        host.Step();
        if (LevelRun.InScene()?.LoadError is { } error)
        {
            throw new BotRunException(error.Message);
        }
    }

    private static int PlayShots(HeadlessHost host, IBot bot)
    {
        var script = new HeadlessScript(host);
        int shots = 0;
        bool maySwitch = true;
        for (int tries = 0; tries < MaxShots; tries++)
        {
            if (!WaitForInput(host, script))
            {
                throw new BotRunException("the level stopped taking input");
            }
            if (ScriptPlayer.LevelEnded)
            {
                break;
            }
            if (bot.Choose(maySwitch) is not { } shot)
            {
                // Out of balls, or no way to a free cell: the level ends by itself, often won by the last shot.
                host.RunUntil(() => ScriptPlayer.LevelEnded, ScriptPlayer.MaxWaitFrames);
                break;
            }
            if (shot.SwitchFirst)
            {
                // After a swap, or one that did nothing, the bot fires the ball in front.
                maySwitch = false;
                Swap(host, script);
                continue;
            }
            maySwitch = true;
            int before = Level.Shot.Steps;
            if (!script.RunCommand(new ScriptCommand(0, "shoot", [shot.Degrees])) || Level.Shot.Steps == before && !ScriptPlayer.LevelEnded && !Level.Shot.IsResolving)
            {
                throw new BotRunException($"the shot at {shot.Degrees} degrees was not taken");
            }
            // The goal can be met while the last shot's stars are still flying: then nothing more is fired.
            if (Level.Shot.Steps != before)
            {
                shots++;
            }
        }
        return shots;
    }

    private static void Swap(HeadlessHost host, HeadlessScript script)
    {
        script.RunCommand(new ScriptCommand(0, "switch", []));
        host.RunUntil(() => ScriptPlayer.AcceptsInput || ScriptPlayer.LevelEnded, ScriptPlayer.MaxWaitFrames);
    }

    // The bot reads a guide as a player does: it taps the guide's close button and plays on.
    private static bool WaitForInput(HeadlessHost host, HeadlessScript script)
    {
        bool ready = host.RunUntil(() => ScriptPlayer.AcceptsInput || ScriptPlayer.LevelEnded || ScriptPlayer.GuideOpen, ScriptPlayer.MaxWaitFrames);
        if (ready && ScriptPlayer.GuideOpen && script.RunCommand(new ScriptCommand(0, "close", [])) && !ScriptPlayer.GuideOpen)
        {
            return WaitForInput(host, script);
        }
        return ready && !ScriptPlayer.GuideOpen;
    }

    private static RunResult Decided(int shots, int startMoves) =>
        Result(Level.Status == GameState.Win, (int)Level.Parameters.MoveLimit, shots, Level.Score.Points, startMoves);

    private static RunResult Finish(HeadlessHost host, int shots, int startMoves)
    {
        // The win fires the moves left as bonus balls, so they are counted before it starts.
        int movesLeft = (int)Level.Parameters.MoveLimit;
        var recent = new Queue<int>();
        for (int frame = 0; !ScriptPlayer.EndFinished; frame++)
        {
            if (frame > ScriptPlayer.MaxWaitFrames || !ScriptPlayer.LevelEnded)
            {
                return Result(false, movesLeft, shots, Level.Score.Points, startMoves);
            }
            recent.Enqueue(Level.Score.Points);
            if (recent.Count > GuaranteeFrames)
            {
                recent.Dequeue();
            }
            host.Step();
        }
        bool won = Level.Status == GameState.Win;
        int earned = won && recent.Count > 0 ? recent.Peek() : Level.Score.Points;
        return Result(won, movesLeft, shots, earned, startMoves);
    }

    private static RunResult Result(bool won, int movesLeft, int shots, int earned, int startMoves) =>
        new(won, movesLeft, Level.Score.Points, Level.Controller().Stars, shots, earned,
            LevelGoals.StarsFor(earned, Level.Parameters.Star1Score, Level.Parameters.Star2Score, Level.Parameters.Star3Score), startMoves - movesLeft);

    // Loading an empty scene ends every object of the run, so their end-of-life clean-up runs as between levels.
    private static void TearDown(HeadlessHost host)
    {
        if (Runtime.Current == host.Runtime)
        {
            SceneManager.LoadScene(EmptyScene);
            host.Step();
        }
    }
}
