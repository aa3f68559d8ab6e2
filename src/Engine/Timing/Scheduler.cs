namespace BubbleForest.Engine.Timing;

using System.Collections;
using BubbleForest.Engine.Pooling;

/// <summary>Resumes timed sequences at their waits, in the frame phases the host calls.</summary>
public sealed class Scheduler
{
    private readonly ITimingRuntime runtime;
    private readonly List<Coroutine> running = new();
    private readonly Dictionary<ICoroutineOwner, List<Coroutine>> byOwner = new();

    // An owner's list goes when its last sequence ends, and most owners run one sequence at a time: a list for
    // every start was garbage for every ball that changes or goes.
    private readonly ListPool<Coroutine> ownerLists = new();

    private readonly Func<Coroutine, bool> readyInFrame;
    private readonly Func<Coroutine, bool> readyAfterFixedStep;
    private readonly Func<Coroutine, bool> readyAtEndOfFrame;

    // Made once: a lambda over this scheduler would be a new delegate at every sweep, three or more a frame.
    private readonly Predicate<Coroutine> finished;

    // One wait of each kind, armed again at every yield: a sequence reads its seconds as it yields it.
    private readonly WaitForSeconds gameSeconds = new(0f);
    private readonly WaitForSecondsRealtime realSeconds = new(0f);
    private readonly WaitForFixedUpdate fixedStep = new();
    private readonly WaitForEndOfFrame endOfFrame = new();

    // How many passes are running, one inside another when a step finishes a tween that others wait on.
    private int resuming;

    internal Scheduler(ITimingRuntime runtime)
    {
        this.runtime = runtime;
        readyInFrame = ReadyInFramePhase;
        finished = Finished;
        readyAfterFixedStep = co => co.Wait == WaitKind.FixedStep && runtime.Clock.FrameCount >= co.YieldFrame;
        readyAtEndOfFrame = co => co.Wait == WaitKind.EndOfFrame || (co.Wait == WaitKind.EndOfNextFrame && runtime.Clock.FrameCount > co.YieldFrame);
    }

    internal bool InEndOfFrame { get; private set; }

    public int Count => running.Count;

    /// <summary>The kept wait for <paramref name="seconds"/> of game time; yield it at once, never keep it.</summary>
    public WaitForSeconds Seconds(float seconds)
    {
        gameSeconds.Seconds = seconds;
        return gameSeconds;
    }

    /// <summary>The kept wait for <paramref name="seconds"/> of real time; yield it at once, never keep it.</summary>
    public WaitForSecondsRealtime RealSeconds(float seconds)
    {
        realSeconds.Seconds = seconds;
        return realSeconds;
    }

    /// <summary>The kept wait for the next fixed step.</summary>
    public WaitForFixedUpdate FixedStep() => fixedStep;

    /// <summary>The kept wait for the end of the frame.</summary>
    public WaitForEndOfFrame EndOfFrame() => endOfFrame;

    /// <summary>Starts a sequence owned by <paramref name="owner"/> (or by nobody when null).</summary>
    public Coroutine Start(ICoroutineOwner? owner, IEnumerator routine) => Start(owner, routine, null);

    /// <summary>
    /// Starts a sequence in <paramref name="kept"/> when it is <see cref="Coroutine.Reusable"/>, otherwise in a new
    /// one; either way it runs as a new sequence started now would. Keep the one returned for the next start.
    /// </summary>
    public Coroutine Start(ICoroutineOwner? owner, IEnumerator routine, Coroutine? kept)
    {
        var co = Reuse(kept, owner, routine) ?? new Coroutine(owner, routine);
        if (owner is not null && !owner.IsActiveAndEnabled)
        {
            runtime.Log.Warning($"Coroutine not started: '{owner.Name}' is inactive.");
            co.Stop();
            return co;
        }
        if (!RunStep(co))
        {
            return co;
        }
        running.Add(co);
        co.Held = true;
        if (owner is not null)
        {
            if (!byOwner.TryGetValue(owner, out var list))
            {
                byOwner[owner] = list = ownerLists.Rent();
            }
            list.Add(co);
        }
        return co;
    }

    private static Coroutine? Reuse(Coroutine? kept, ICoroutineOwner? owner, IEnumerator routine)
    {
        if (kept is not { Reusable: true })
        {
            return null;
        }
        kept.Restart(owner, routine);
        return kept;
    }

    public void StopAll(ICoroutineOwner owner)
    {
        if (byOwner.Remove(owner, out var list))
        {
            foreach (var co in list)
            {
                co.Stop();
            }
            ownerLists.Return(list);
        }
    }

    internal void ResumeFrame() => Resume(readyInFrame);

    /// <summary>Resumes now the sequences that yielded <paramref name="wait"/> in an earlier frame, once it lets them go.</summary>
    internal void ResumeWaitingOn(CustomYieldInstruction wait) =>
        Resume(co => co.Custom == wait && co.Wait == WaitKind.Custom && !wait.KeepWaiting && runtime.Clock.FrameCount > co.YieldFrame);

    internal void ResumeFixed() => Resume(readyAfterFixedStep);

    internal void ResumeEndOfFrame()
    {
        InEndOfFrame = true;
        try
        {
            Resume(readyAtEndOfFrame);
        }
        finally
        {
            InEndOfFrame = false;
        }
    }

    private bool ReadyInFramePhase(Coroutine co)
    {
        var clock = runtime.Clock;
        if (clock.FrameCount <= co.YieldFrame && co.Wait != WaitKind.Child)
        {
            return false;
        }
        return co.Wait switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => clock.Reached(co.WaitUntilTime),
            WaitKind.RealSeconds => clock.UnscaledTime + GameClock.Epsilon >= co.WaitUntilTime,
            WaitKind.Custom => !co.Custom!.KeepWaiting,
            WaitKind.Child => !co.Child!.IsRunning,
            _ => false,
        };
    }

    private void Resume(Func<Coroutine, bool> ready)
    {
        int count = running.Count;
        if (count == 0)
        {
            return;
        }
        // Sequences started by the steps wait for the next phase. Starting only appends and the sweep waits for
        // the outermost pass, so the first `count` entries stay where they are: the pass walks them in place
        // (copying the list for every phase cost more than the steps themselves).
        resuming++;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var co = running[i];
                if (co.IsRunning && ready(co))
                {
                    RunStep(co);
                }
            }
        }
        finally
        {
            resuming--;
        }
        if (resuming == 0)
        {
            Sweep();
        }
    }

    private bool RunStep(Coroutine co)
    {
        try
        {
            return co.Step(runtime.Clock, this);
        }
        catch (Exception e) when (!runtime.RethrowErrors)
        {
            runtime.Log.Error($"Timed sequence on '{co.Owner?.Name ?? "(none)"}' failed: {e}");
            co.Stop();
            return false;
        }
    }

    private void Sweep() => running.RemoveAll(finished);

    private bool Finished(Coroutine co)
    {
        if (co.IsRunning)
        {
            return false;
        }
        co.Held = false;
        Forget(co);
        return true;
    }

    private void Forget(Coroutine co)
    {
        if (co.Owner is not null && byOwner.TryGetValue(co.Owner, out var list))
        {
            list.Remove(co);
            if (list.Count == 0)
            {
                byOwner.Remove(co.Owner);
                ownerLists.Return(list);
            }
        }
    }
}
