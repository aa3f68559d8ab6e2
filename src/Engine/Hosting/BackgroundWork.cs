namespace BubbleForest.Engine.Hosting;

/// <summary>
/// Work started at start-up on another thread, such as content made in code while the window opens. A lookup
/// that misses waits for it, so what is asked for early comes late rather than never.
/// </summary>
public sealed class BackgroundWork
{
    private readonly object gate = new();
    private Task task = Task.CompletedTask;

    public void Start(Action work)
    {
        lock (gate)
        {
            task = Task.Run(work);
        }
    }

    /// <summary>Returns once the work is done (at once when there is none); its failure is thrown here.</summary>
    public void Wait()
    {
        Task pending;
        lock (gate)
        {
            pending = task;
        }
        pending.GetAwaiter().GetResult();
    }
}
