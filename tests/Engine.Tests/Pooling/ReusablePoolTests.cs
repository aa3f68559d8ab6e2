namespace BubbleForest.Engine.Tests.Pooling;

using BubbleForest.Engine.Pooling;

public class ReusablePoolTests
{
    // Busy ones are never handed out; a freed one is handed out again before anything new is made.
    [Fact]
    public void A_free_one_is_handed_out_again_and_a_busy_one_never()
    {
        var pool = new ReusablePool<Job>();
        var first = pool.Next();
        first.Busy = true;
        var second = pool.Next();
        second.Busy = true;

        first.Busy = false;

        Assert.NotSame(first, second);
        Assert.Same(first, pool.Next());
        first.Busy = true;
        Assert.DoesNotContain(pool.Next(), new[] { first, second });
    }

    // Filled as a level opens, the pool hands out what it made before making anything more.
    [Fact]
    public void A_filled_pool_hands_out_its_kept_ones_first()
    {
        var pool = new ReusablePool<Job>();
        var made = pool.Fill(2).ToList();
        made[0].Busy = true;

        Assert.Same(made[1], pool.Next());
        Assert.Equal(made, pool.Fill(1));
    }

    private sealed class Job : IReusable
    {
        public bool Busy { get; set; }

        public bool Free => !Busy;
    }
}
