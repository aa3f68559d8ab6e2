namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Hosting;

/// <summary>
/// Work handed from the host's threads to the game's main thread: any thread posts, the main thread runs
/// everything posted so far once a frame. A failing action is logged and the rest still run.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly Queue<Action> pending = new();
    private readonly List<Action> running = new();
    private readonly Lock gate = new();

    public int Count
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    public void Post(Action action)
    {
        lock (gate)
        {
            pending.Enqueue(action);
        }
    }

    public void RunPending()
    {
        lock (gate)
        {
            running.AddRange(pending);
            pending.Clear();
        }
        foreach (var action in running)
        {
            try
            {
                action();
            }
            catch (Exception e) when (!Runtime.Current.RethrowErrors)
            {
                Runtime.Current.Log.Error("[Ads] a host callback failed on the main thread: " + e.Message);
            }
        }
        running.Clear();
    }
}
