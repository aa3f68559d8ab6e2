/*
 * Answers the progress code with values that a test sets, and records the calls that code makes.
 * ProgressTest registers one instance for the whole set of services, so a test steers and inspects
 * a single object. Properties with a public setter are inputs, read again on each call, while the
 * lists and the properties with a private setter hold what was asked for. MovesLeft and ThirdBall
 * are both: a test sets them, and AddMoves and EnableThirdBall change them too.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Progress;

// Services around the economy that record what it asked for and answer as a test sets them.
public sealed class RecordingHooks : StandaloneHooks
{
    public List<string> Events { get; } = new();

    /// <summary>
    /// Runs parallel to Events: the entry at an index belongs to the event at the same index, and
    /// is null for an event logged without parameters.
    /// </summary>
    public List<IReadOnlyDictionary<string, string>?> EventParameters { get; } = new();

    public List<string> Sounds { get; } = new();

    public List<(string Reward, int Count)> VideoRequests { get; } = new();

    /// <summary>
    /// Null until a volume is set, so a test can tell a volume of 0 from no call. A later call
    /// replaces the value.
    /// </summary>
    public float? EffectsVolume { get; private set; }

    public bool VideoReady { get; set; }

    public bool WillingToPay { get; set; }

    public bool FreeSpin { get; set; }

    public int TurnTableOpened { get; private set; }

    public int FreeSpinsUsed { get; private set; }

    /// <summary>
    /// Null until a type is set, and then the last one given.
    /// </summary>
    public BoostType? DoubleType { get; private set; }

    public bool LevelRunning { get; set; }

    public bool Playing { get; set; }

    public int Pauses { get; private set; }

    public int MovesLeft { get; set; }

    public int Points { get; set; }

    public Target LevelMode { get; set; }

    public int Goals { get; set; }

    public int GoalsTotal { get; set; }

    public bool SpecialWaiting { get; set; }

    public bool ThirdBall { get; set; }

    public int ThirdBallEnables { get; private set; }

    public List<BoostType> AppliedBoosts { get; } = new();

    /// <summary>
    /// The answer of ApplyBoost whatever the boost type, 1 unless a test changes it.
    /// </summary>
    public int ApplyResult { get; set; } = 1;

    public bool OverUI { get; set; }

    public Dictionary<int, Target> LevelModes { get; } = new();

    public override void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        Events.Add(name);
        EventParameters.Add(parameters);
    }

    public override void Play(string clip) => Sounds.Add(clip);

    public override void SetEffectsVolume(float volume) => EffectsVolume = volume;

    public override bool IsReady => VideoReady;

    public override bool IsWillingToPay => WillingToPay;

    public override void Request(string reward, int count) => VideoRequests.Add((reward, count));

    public override void SetDoubleType(BoostType type) => DoubleType = type;

    public override bool FreeSpinAvailable => FreeSpin;

    public override void UseFreeSpin() => FreeSpinsUsed++;

    public override void Open() => TurnTableOpened++;

    public override bool InLevel => LevelRunning;

    public override bool IsPlaying => Playing;

    public override void Pause() => Pauses++;

    public override int Moves => MovesLeft;

    public override int Score => Points;

    public override Target Mode => LevelMode;

    public override int GoalProgress => Goals;

    public override int GoalTotal => GoalsTotal;

    public override bool WaitingBallIsSpecial => SpecialWaiting;

    /// <summary>
    /// Changes the number that Moves returns, so code that grants moves sees them on its next read.
    /// </summary>
    public override void AddMoves(int moves) => MovesLeft += moves;

    public override bool ThirdBallEnabled => ThirdBall;

    /// <summary>
    /// The count rises even if the third ball is already on, which reveals a repeated call. A test
    /// that sets ThirdBall directly leaves the count alone.
    /// </summary>
    public override void EnableThirdBall()
    {
        ThirdBall = true;
        ThirdBallEnables++;
    }

    public override int ApplyBoost(BoostType type)
    {
        AppliedBoosts.Add(type);
        return ApplyResult;
    }

    public override bool PointerOverUI => OverUI;

    /// <summary>
    /// Replaces the base class's lookup in the level files; a level without an entry gets the
    /// default Target.
    /// </summary>
    public override Target ModeOf(int level) => LevelModes.GetValueOrDefault(level);
}
