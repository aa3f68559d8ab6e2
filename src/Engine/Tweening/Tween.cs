namespace BubbleForest.Engine.Tweening;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// Something that plays over time: a value tween (<see cref="Tweener"/>) or a <see cref="Sequence"/> of them.
/// A tween waits its delay, fires OnStart, plays its loops and then completes and is killed. Settings are
/// fluent extension methods in <see cref="TweenSettings"/>. A tween nested in a sequence is driven by it:
/// play, pause and restart act on the top-level tween only.
/// </summary>
public abstract class Tween
{
    // Sums of frame times drift by a few ulps; the end is reached within this margin.
    private const double EndTolerance = 1e-6;

    private double time;
    private int currentLoop;
    private bool playing = true;
    private bool started;
    private TweenCompletion? completionWait;

    private protected Tween(float duration) => Duration = Math.Max(0f, duration);

    /// <summary>Seconds one loop lasts, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played past the delay, over all loops.</summary>
    public float Elapsed => (float)Math.Clamp(time - Delay, 0, TotalLength);

    /// <summary>False once killed, which includes having completed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && playing;

    public bool IsComplete { get; private set; }

    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Killed on completing; a kept tween (false) stays, complete, to be played again.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Advances with real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    public object? Target { get; internal set; }

    public object? Id { get; internal set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal Sequence? Owner { get; set; }

    /// <summary>True while the engine's list holds it: a killed tween stays held until the pass that drops it.</summary>
    internal bool Held { get; set; }

    /// <summary>True when a kept tween can be played again as new: it was killed and the engine has let it go.</summary>
    public bool Reusable => !IsActive && !Held && Owner is null;

    internal TweenEngine? Engine { get; set; }

    /// <summary>Seconds from the start of the delay to the end of the last loop; an endless tween counts one loop.</summary>
    internal float FullLength => Delay + Duration * Math.Max(Loops, 1);

    private bool IsEndless => Loops < 0 && Duration > 0;

    private double TotalLength => IsEndless ? double.PositiveInfinity : Duration * Math.Max(Loops, 1);

    public void Play() => playing = true;

    public void Pause() => playing = false;

    /// <summary>Plays again from the start, delay included, if not yet killed (completing kills).</summary>
    public void Restart()
    {
        if (!IsActive || Owner is not null)
        {
            return;
        }
        Rewind();
        playing = true;
    }

    /// <summary>Jumps to the end (the end of the current loop when endless), fires OnComplete and kills.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            JumpToEnd();
        }
        if (IsActive)
        {
            IsActive = false;
            KillCallback?.Invoke();
            NotifyFinished();
        }
    }

    /// <summary>A wait for timed sequences that ends when this tween completes or is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => completionWait ??= new TweenCompletion(this);

    /// <summary>Advances a top-level tween; one whose target is gone is killed without callbacks.</summary>
    internal void Advance(float deltaTime)
    {
        if (IsTargetDestroyed())
        {
            KillSilently();
            return;
        }
        if (playing)
        {
            SeekTo(time + deltaTime);
        }
    }

    internal void KillSilently()
    {
        IsActive = false;
        NotifyFinished();
    }

    internal bool IsTargetDestroyed() => Target switch
    {
        EngineObject engineObject => engineObject.IsDestroyed,
        Transform transform => transform.GameObject.IsDestroyed,
        _ => false,
    };

    /// <summary>Shows the tween at <paramref name="newTime"/> seconds from the start of its delay.</summary>
    internal void SeekTo(double newTime)
    {
        bool forward = newTime >= time;
        if (!IsActive || (IsComplete && forward) || (!started && newTime < Delay))
        {
            time = Math.Max(time, newTime);
            return;
        }
        time = newTime;
        if (!started)
        {
            started = true;
            OnStarted();
            StartCallback?.Invoke();
            if (!IsActive)
            {
                return;
            }
        }
        double position = Math.Clamp(time - Delay, 0, TotalLength);
        bool atEnd = position >= TotalLength - EndTolerance;
        ShowAt(atEnd ? TotalLength : position, forward);
        if (!IsActive)
        {
            return;
        }
        UpdateCallback?.Invoke();
        if (forward && atEnd && IsActive)
        {
            Finish();
        }
    }

    /// <summary>Back to the state before the delay, for a restart or a sequence starting a new loop.</summary>
    internal void Rewind()
    {
        ResetPass();
        OnRewound();
    }

    /// <summary>Clears what fired on the last pass without moving anything (a yoyo sequence turning forward again).</summary>
    internal void ResetPass()
    {
        time = 0;
        currentLoop = 0;
        started = false;
        IsComplete = false;
    }

    /// <summary>Plays again from the start of the delay, showing nothing until the next pass moves it.</summary>
    private protected void PlayAgain()
    {
        ResetPass();
        playing = true;
    }

    /// <summary>Back to the state of a tween just made, its settings and placed tweens kept.</summary>
    internal void Revive()
    {
        ResetPass();
        playing = true;
        IsActive = true;
        OnRevived();
    }

    private protected virtual void OnRevived()
    {
    }

    /// <summary>Called when the delay is over, before OnStart (again after a rewind).</summary>
    private protected virtual void OnStarted()
    {
    }

    /// <summary>Called when a later loop begins.</summary>
    private protected virtual void OnLoopStarted(int loop)
    {
    }

    private protected virtual void OnRewound()
    {
    }

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(float eased, int loop);

    private void ShowAt(double position, bool forward)
    {
        var (loop, local) = Locate(position);
        if (!forward)
        {
            currentLoop = loop;
        }
        if (loop - currentLoop > 2)
        {
            currentLoop = loop - 1;
        }
        while (currentLoop < loop)
        {
            RenderLoop(currentLoop, Duration);
            currentLoop++;
            OnLoopStarted(currentLoop);
            if (!IsActive)
            {
                return;
            }
        }
        RenderLoop(loop, local);
    }

    private (int Loop, double Local) Locate(double position)
    {
        if (Duration <= 0)
        {
            return (Math.Max(Loops, 1) - 1, 0);
        }
        if (position >= TotalLength)
        {
            return (Math.Max(Loops, 1) - 1, Duration);
        }
        int loop = (int)Math.Min(Math.Floor(position / Duration), int.MaxValue - 1);
        return (loop, position - (double)loop * Duration);
    }

    private void RenderLoop(int loop, double local)
    {
        double fraction = Duration > 0 ? local / Duration : 1;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
        {
            fraction = 1 - fraction;
        }
        Render(EaseFunctions.Evaluate(Ease, (float)fraction), loop);
    }

    private void JumpToEnd()
    {
        if (!IsEndless)
        {
            SeekTo(Math.Max(time, Delay + TotalLength));
        }
        else
        {
            SeekTo(Math.Max(time, Delay));
            if (IsActive)
            {
                RenderLoop(currentLoop, Duration);
            }
        }
        if (IsActive && !IsComplete)
        {
            IsComplete = true;
            CompleteCallback?.Invoke();
        }
    }

    private void Finish()
    {
        IsComplete = true;
        CompleteCallback?.Invoke();
        if (Owner is null && AutoKill)
        {
            Kill();
        }
        else
        {
            NotifyFinished();
        }
    }

    private void NotifyFinished()
    {
        if (completionWait is not null)
        {
            Engine?.OnWaitReleased(completionWait);
        }
    }
}
