/*
 * Checks the plain Singleton, which needs no engine, at its two hard moments: many threads asking
 * for the instance at once, and Init asking for it while it is still being made. Each test has its
 * own nested type, so neither finds an instance the other made.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Common;

public class SingletonTests
{
    private sealed class Counted : Singleton<Counted>
    {
        public static int Inits;

        protected override void Init()
        {
            // Atomic, because if the guarantee broke, several threads would be in here together
            // and a plain ++ could lose counts.
            Interlocked.Increment(ref Inits);
            // Widen the window in which other threads arrive while the first is still creating.
            Thread.SpinWait(200_000);
        }
    }

    private sealed class SelfReferencing : Singleton<SelfReferencing>
    {
        public SelfReferencing? SeenDuringInit { get; private set; }

        protected override void Init() => SeenDuringInit = Instance;
    }

    [Fact]
    public void Concurrent_first_use_creates_one_object_and_runs_init_once()
    {
        const int threads = 12;
        var seen = new Counted[threads];
        // Holds the 12 threads until the last has arrived, so they ask for the instance together.
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            seen[i] = Counted.Instance;
        })).ToList();

        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());

        Assert.Equal(1, Counted.Inits);
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Same(seen[0], Counted.Instance);
    }

    [Fact]
    public void Init_that_asks_for_the_instance_gets_the_object_being_created()
    {
        var instance = SelfReferencing.Instance;

        Assert.Same(instance, instance.SeenDuringInit);
    }
}
