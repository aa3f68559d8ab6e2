namespace BubbleForest.Engine.Hosting;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Context;
using BubbleForest.Engine.Diagnostics;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Services;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

/// <summary>
/// One running game: the world, the clock, the sequences, tweens, physics, input and the backend,
/// advanced one frame at a time in a fixed order. Static facades (Time, Input, Rng, GameObject.Find)
/// read it through <see cref="AmbientRuntime"/>, each as the interface its part declares.
/// </summary>
public sealed class Runtime : ISceneRuntime, ITweeningRuntime, IInputRuntime, IPhysicsRuntime, IRandomRuntime
{
    // A host that logged before the runtime existed passes its own console as log.
    public Runtime(IBackend backend, int seed = 1, string? contentRoot = null, EngineLog? log = null)
    {
        Backend = backend;
        Log = log ?? new EngineLog();
        Audio = new HoldableAudio(backend.Audio);
        Clock = new GameClock();
        Scheduler = new Scheduler(this);
        Tweens = new TweenEngine();
        Physics = new PhysicsWorld();
        GameplayRandom = new RandomStream(seed);
        CosmeticRandom = new RandomStream(seed ^ 0x5EED);
        ContentRoot = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        AmbientRuntime.Set(this);
        World = new World(this);
    }

    /// <summary>The runtime the static facades talk to: the one created last.</summary>
    public static Runtime Current => AmbientRuntime.Get<Runtime>();

    public static bool HasCurrent => AmbientRuntime.HasCurrent;

    public IBackend Backend { get; }

    /// <summary>The sound the game plays: the backend's, silent while the app is held.</summary>
    public HoldableAudio Audio { get; }

    public World World { get; }

    public GameClock Clock { get; }

    public Scheduler Scheduler { get; }

    public TweenEngine Tweens { get; }

    public PhysicsWorld Physics { get; }

    public InputState Input { get; } = new();

    public RandomStream GameplayRandom { get; }

    public RandomStream CosmeticRandom { get; }

    public EngineLog Log { get; }

    /// <summary>The services of this game, registered by its host and made on first use.</summary>
    public ServiceRegistry Services { get; } = new();

    public string ContentRoot { get; set; }

    /// <summary>Let exceptions from game code escape the frame (tests) instead of logging them (players).</summary>
    public bool RethrowErrors { get; set; }

    /// <summary>Makes this runtime the one the static facades use.</summary>
    public void MakeCurrent() => AmbientRuntime.Set(this);

    private bool focusLost;

    /// <summary>The app is away (focus lost) or held: components have been told it paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Something covers the whole app (a full-screen ad): it counts as paused, its game time stands still and
    /// its sounds are silent until let go, whatever focus does meanwhile.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The app lost or regained focus (or its window is closing): components save on pause.</summary>
    public void SetPaused(bool paused)
    {
        focusLost = paused;
        TellPause();
    }

    public void SetHeld(bool held)
    {
        if (IsHeld == held)
        {
            return;
        }
        IsHeld = held;
        Clock.Held = held;
        Audio.Hold(held);
        TellPause();
    }

    // Components hear of a pause once, and of the return only when neither focus nor a hold keeps the app away.
    private void TellPause()
    {
        bool paused = focusLost || IsHeld;
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        MakeCurrent();
        World.BroadcastApplicationPause(paused);
    }

    /// <summary>The game asked to end (its quit button); the host closes as when its window is closed.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The process is about to end: pause (so state is saved) and then quit.</summary>
    public void Quit()
    {
        MakeCurrent();
        SetPaused(true);
        World.BroadcastApplicationQuit();
    }

    /// <summary>Runs one frame that lasted <paramref name="realDelta"/> seconds.</summary>
    public void Tick(float realDelta)
    {
        MakeCurrent();
        Clock.BeginFrame(realDelta);
        World.Scenes.ProcessPending();
        Backend.PollInput(Input);
        Input.BeginFrame();
        World.RunPendingStarts();
        RunFixedSteps();
        World.RunPendingStarts();
        World.RunUpdate();
        Scheduler.ResumeFrame();
        World.RunLateUpdate();
        Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        Backend.Render(this);
        Scheduler.ResumeEndOfFrame();
        World.ProcessDestroyQueue();
    }

    private void RunFixedSteps()
    {
        while (Clock.TryTakeFixedStep())
        {
            Clock.InFixedStep = true;
            try
            {
                World.RunFixedUpdate();
                Physics.Step(Clock.FixedDeltaTime);
            }
            finally
            {
                Clock.InFixedStep = false;
            }
            Scheduler.ResumeFixed();
        }
    }
}
