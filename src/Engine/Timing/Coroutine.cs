namespace BubbleForest.Engine.Timing;

using System.Collections;

/// <summary>
/// A running timed sequence: an iterator whose yields are waits. Yield it from another sequence to wait
/// for it to finish.
/// </summary>
public sealed class Coroutine
{
    // The innermost routine runs; the ones it was yielded from wait below it. Most sequences never nest, so
    // the stack is made only when one does.
    private IEnumerator? current;
    private Stack<IEnumerator>? outer;

    internal Coroutine(ICoroutineOwner? owner, IEnumerator routine)
    {
        Owner = owner;
        current = routine;
    }

    public ICoroutineOwner? Owner { get; private set; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>True while the scheduler holds it: a run that ended stays held until the pass over it is over.</summary>
    internal bool Held { get; set; }

    /// <summary>True when it can run again: its last run has ended and the scheduler has let it go.</summary>
    public bool Reusable => !IsRunning && !Held;

    internal WaitKind Wait { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int YieldFrame { get; set; }

    internal CustomYieldInstruction? Custom { get; set; }

    internal Coroutine? Child { get; set; }

    public void Stop() => IsRunning = false;

    internal void Restart(ICoroutineOwner? owner, IEnumerator routine)
    {
        Owner = owner;
        current = routine;
        outer?.Clear();
        IsRunning = true;
        Wait = default;
        WaitUntilTime = 0;
        YieldFrame = 0;
        Custom = null;
        Child = null;
    }

    /// <summary>Runs steps until the next real wait; returns false when the sequence has ended.</summary>
    internal bool Step(GameClock clock, Scheduler scheduler)
    {
        while (IsRunning && current is not null)
        {
            if (!current.MoveNext())
            {
                current = outer is { Count: > 0 } ? outer.Pop() : null;
                continue;
            }
            var yielded = current.Current;
            if (yielded is IEnumerator nested)
            {
                (outer ??= new Stack<IEnumerator>()).Push(current);
                current = nested;
                continue;
            }
            SetWait(yielded, clock, scheduler);
            return true;
        }
        IsRunning = false;
        return false;
    }

    private void SetWait(object? yielded, GameClock clock, Scheduler scheduler)
    {
        YieldFrame = clock.FrameCount;
        Custom = null;
        Child = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                Wait = WaitKind.GameSeconds;
                WaitUntilTime = clock.GameTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                Wait = WaitKind.RealSeconds;
                WaitUntilTime = clock.UnscaledTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                Wait = scheduler.InEndOfFrame ? WaitKind.EndOfNextFrame : WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                Wait = WaitKind.FixedStep;
                break;
            case CustomYieldInstruction custom:
                Wait = WaitKind.Custom;
                Custom = custom;
                break;
            case Coroutine child:
                Wait = WaitKind.Child;
                Child = child;
                break;
            default:
                Wait = WaitKind.NextFrame;
                break;
        }
    }
}
