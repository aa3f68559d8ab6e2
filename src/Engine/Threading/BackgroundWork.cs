namespace BubbleForest.Engine.Threading;

/// <summary>
/// Work started at start-up on a thread of its own, such as content made in code while the window opens. A lookup
/// that misses waits for it, so what is asked for early comes late rather than never. A failure is not kept for
/// whoever waits next: it escapes its thread at once, which ends the process with a crash report.
/// </summary>
public sealed class BackgroundWork(string name)
{
    private readonly object gate = new();
    private Task task = Task.CompletedTask;

    public void Start(Action work)
    {
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() => Run(work, finished)) { IsBackground = true, Name = name };
        lock (gate)
        {
            task = finished.Task;
        }
        thread.Start();
    }

    /// <summary>Returns once the work is done (at once when there is none); its failure is thrown here too.</summary>
    public void Wait()
    {
        Task pending;
        lock (gate)
        {
            pending = task;
        }
        pending.GetAwaiter().GetResult();
    }

    private static void Run(Action work, TaskCompletionSource finished)
    {
        try
        {
            work();
            finished.SetResult();
        }
        catch (Exception failure)
        {
            finished.SetException(failure);
            throw;
        }
    }
}
