namespace BubbleForest.Common;

using BubbleForest.Engine.Timing;

/// <summary>
/// One GET in flight; a timed sequence yields it to wait for the reply. Done with either the body or the reason
/// it failed (the server's status, a time-out, a body over the limit, no connection).
/// </summary>
public sealed class FetchRequest(Task<FetchResult> reply) : CustomYieldInstruction
{
    public override bool KeepWaiting => !reply.IsCompleted;

    public bool IsDone => reply.IsCompleted;

    /// <summary>The outcome; only once <see cref="IsDone"/>.</summary>
    public FetchResult Result => reply.IsCompleted ? reply.Result : throw new InvalidOperationException("The request is still running.");

    internal void WaitForReply(TimeSpan limit) => reply.Wait(limit);
}
