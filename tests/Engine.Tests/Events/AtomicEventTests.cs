/*
 * Checks that AtomicEvent keeps an exact list of handlers when threads change it at once, and that
 * a raise works on the list as it stood when the raise began. The first two tests start their
 * threads through a barrier to make them collide; the rest pin down order, duplicates and null on
 * one thread.
 */
namespace BubbleForest.Engine.Tests.Events;

using BubbleForest.Engine.Events;

public class AtomicEventTests
{
    [Fact]
    public void Subscriptions_from_many_threads_at_once_are_all_kept()
    {
        const int threads = 16;
        const int perThread = 500;
        var ev = new AtomicEvent<int>();
        int calls = 0;
        using var start = new Barrier(threads);

        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            for (int i = 0; i < perThread; i++)
            {
                // The handler adds its argument, so the single Raise with 1 below adds one per
                // kept subscription: 16 * 500 = 8000.
                ev.Subscribe((_, n) => Interlocked.Add(ref calls, n));
            }
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());

        Assert.Equal(threads * perThread, ev.Count);
        ev.Raise(this, 1);
        Assert.Equal(threads * perThread, calls);
    }

    [Fact]
    public void Concurrent_subscribe_and_unsubscribe_leave_exactly_the_survivors()
    {
        const int threads = 8;
        var ev = new AtomicEvent<string>();
        var keep = Enumerable.Range(0, threads * 100).Select(_ => (EventHandler<string>)((_, _) => { })).ToArray();
        var drop = Enumerable.Range(0, threads * 100).Select(_ => (EventHandler<string>)((_, _) => { })).ToArray();
        int missed = 0;
        // One place more than there are workers, because the test thread signals too and starts
        // raising together with them.
        using var start = new Barrier(threads + 1);

        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            for (int i = t * 100; i < (t + 1) * 100; i++)
            {
                ev.Subscribe(drop[i]);
                ev.Subscribe(keep[i]);
                // Each thread removes only a handler it has just added, so a false here means that
                // another thread's change overwrote the subscription.
                if (!ev.Unsubscribe(drop[i]))
                {
                    Interlocked.Increment(ref missed);
                }
            }
        })).ToList();
        workers.ForEach(t => t.Start());
        start.SignalAndWait();
        // Raising until the last worker ends makes raises overlap with changes to the list; an
        // exception from Raise would fail the test.
        while (workers.Any(t => t.IsAlive))
        {
            ev.Raise(null, "meanwhile");
        }
        workers.ForEach(t => t.Join());

        Assert.Equal(0, missed);
        Assert.Equal(keep.Length, ev.Count);
        Assert.False(ev.Unsubscribe(drop[0]));
    }

    [Fact]
    public void A_handler_that_unsubscribes_during_a_raise_does_not_disturb_that_raise()
    {
        var ev = new AtomicEvent<int>();
        var log = new List<string>();
        // Declared before it is assigned because the first handler captures the variable and reads
        // it only when raised.
        EventHandler<int>? second = null;
        EventHandler<int> first = (_, _) =>
        {
            log.Add("first");
            ev.Unsubscribe(second);
        };
        second = (_, _) => log.Add("second");
        ev.Subscribe(first);
        ev.Subscribe(second);

        ev.Raise(null, 0);
        ev.Raise(null, 0);

        // The first raise still reaches "second" although "first" has just removed it; the next
        // raise finds only "first".
        Assert.Equal(["first", "second", "first"], log);
        Assert.Equal(1, ev.Count);
    }

    [Fact]
    public void Raise_passes_sender_and_args_in_subscription_order_and_is_fine_without_handlers()
    {
        var ev = new AtomicEvent<int>();
        ev.Raise(this, 1);
        var seen = new List<(object?, int, string)>();
        ev.Subscribe((s, n) => seen.Add((s, n, "a")));
        ev.Subscribe((s, n) => seen.Add((s, n, "b")));

        ev.Raise(this, 5);

        Assert.Equal([(this, 5, "a"), (this, 5, "b")], seen);
    }

    [Fact]
    public void Unsubscribe_removes_one_subscription_of_a_handler_added_twice()
    {
        var ev = new AtomicEvent<int>();
        int calls = 0;
        EventHandler<int> handler = (_, _) => calls++;
        ev.Subscribe(handler);
        ev.Subscribe(handler);
        ev.Subscribe(null);

        // Two subscriptions less one leave one call; the null subscribed above adds nothing, and
        // removing null reports false.
        Assert.True(ev.Unsubscribe(handler));
        ev.Raise(null, 0);

        Assert.Equal(1, calls);
        Assert.False(ev.Unsubscribe(null));
    }
}
