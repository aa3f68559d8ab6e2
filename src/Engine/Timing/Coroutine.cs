namespace BubbleForest.Engine.Timing;

using System.Collections;
using BubbleForest.Engine.Scene;

/// <summary>
/// A running timed sequence: an iterator whose yields are waits. Yield it from another sequence to wait
/// for it to finish.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Component? owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Component? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal WaitKind Wait { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int YieldFrame { get; set; }

    internal CustomYieldInstruction? Custom { get; set; }

    internal Coroutine? Child { get; set; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs steps until the next real wait; returns false when the sequence has ended.</summary>
    internal bool Step(GameClock clock, Scheduler scheduler)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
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
