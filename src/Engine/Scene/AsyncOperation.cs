namespace BubbleForest.Engine.Scene;

using BubbleForest.Engine.Timing;

/// <summary>A scene load that completes on a later frame. Yield it from a timed sequence to wait for it.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    private Action<AsyncOperation>? completed;

    public bool IsDone { get; private set; }

    /// <summary>0 while queued, 0.9 once loaded but held back, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the scene is not shown.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Called once when the load completes (at once if it already has).</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }
        remove => completed -= value;
    }

    public override bool KeepWaiting => !IsDone;

    internal void Finish()
    {
        IsDone = true;
        Progress = 1f;
        completed?.Invoke(this);
        completed = null;
    }
}
