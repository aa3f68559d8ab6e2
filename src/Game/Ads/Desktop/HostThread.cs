namespace BubbleForest.Ads.Desktop;

using System.Diagnostics;

/// <summary>
/// The stand-in SDK's own thread: work posted now or after a delay runs there in order. In real time the
/// delays are the clock's; stepped, time moves only when the game (or a test) calls <see cref="Advance"/>,
/// which returns once everything due by then has run, and work posted from another thread runs before Post
/// returns, so a run is the same every time.
/// </summary>
public sealed class HostThread : IDisposable
{
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly List<(double Due, long Order, Action Work)> work = new();
    private readonly Stopwatch realClock = Stopwatch.StartNew();
    private readonly Thread thread;
    private readonly bool stepped;
    private double steppedNow;

    // When the work running now fell due: the host's own delays count from it, so a step that moves time on
    // while that work runs changes nothing.
    private double runningDue;
    private long order;
    private bool stopping;

    public HostThread(bool stepped)
    {
        this.stepped = stepped;
        thread = new Thread(Loop) { IsBackground = true, Name = "ad host" };
        thread.Start();
    }

    public bool IsStepped => stepped;

    public bool IsCurrent => Thread.CurrentThread == thread;

    // What went wrong in the host's own work last (the host never takes the game down).
    public string? LastFault { get; private set; }

    public double Now
    {
        get
        {
            lock (gate)
            {
                return NowLocked;
            }
        }
    }

    private double NowLocked => stepped ? steppedNow : realClock.Elapsed.TotalSeconds;

    // Stepped, work handed over from another thread has run when this returns, so a run never depends on
    // how the two threads happened to interleave.
    public void Post(Action action)
    {
        if (!stepped || IsCurrent)
        {
            PostAfter(0, action);
            return;
        }
        using var done = new ManualResetEventSlim(false);
        PostAfter(0, () =>
        {
            try
            {
                action();
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait(StepTimeout);
    }

    public void PostAfter(double seconds, Action action)
    {
        lock (gate)
        {
            double basis = stepped && IsCurrent ? runningDue : NowLocked;
            work.Add((basis + Math.Max(0, seconds), order++, action));
            Monitor.PulseAll(gate);
        }
    }

    // Stepped only: moves the host's time on and waits until what fell due has run.
    public void Advance(double seconds)
    {
        if (!stepped)
        {
            return;
        }
        using var done = new ManualResetEventSlim(false);
        lock (gate)
        {
            steppedNow += Math.Max(0, seconds);
            work.Add((steppedNow, order++, done.Set));
            Monitor.PulseAll(gate);
        }
        done.Wait(StepTimeout);
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join(StepTimeout);
    }

    private void Loop()
    {
        while (Next() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                LastFault = e.Message;
            }
        }
    }

    private Action? Next()
    {
        lock (gate)
        {
            while (!stopping)
            {
                int first = FirstIndex();
                if (first >= 0 && work[first].Due <= NowLocked)
                {
                    var action = work[first].Work;
                    runningDue = Math.Max(runningDue, work[first].Due);
                    work.RemoveAt(first);
                    return action;
                }
                if (first >= 0 && !stepped)
                {
                    Monitor.Wait(gate, TimeSpan.FromSeconds(Math.Min(1, work[first].Due - NowLocked)));
                }
                else
                {
                    Monitor.Wait(gate);
                }
            }
            return null;
        }
    }

    private int FirstIndex()
    {
        int best = -1;
        for (int i = 0; i < work.Count; i++)
        {
            if (best < 0 || work[i].Due < work[best].Due || (work[i].Due == work[best].Due && work[i].Order < work[best].Order))
            {
                best = i;
            }
        }
        return best;
    }
}
