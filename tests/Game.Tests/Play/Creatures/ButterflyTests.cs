namespace BubbleForest.Tests.Play.Creatures;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Decorations;
using BubbleForest.Tests.Play;

// A butterfly held still above the launcher, on the path of a straight shot or beside it.
public sealed class ButterflyTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3.5f, false)]
    public void AButterflyTouchedByAFlyingBallGoes(float x, bool hit)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/20", "1 1 1 1 1 1 1 1 1 1 1");
        var butterfly = GameObject.FindObjectOfType<ButterflyMaker>()!.CreateButterfly(1);
        level.Host.Step();
        var still = new Vector3(x, 0, butterfly.Transform.Position.Z);
        (butterfly.From, butterfly.To) = (still, still);
        level.Host.RunSeconds(0.1f);
        Assert.True(butterfly.IsFlying);
        level.Play("load 2", "shoot 0");
        Assert.Equal(hit, !butterfly.IsFlying);
        Assert.Equal(!hit, butterfly.GameObject.GetComponent<SpriteRenderer>()!.Visible);
    }

    // One that left is hidden, and the next crossing sends it again from the far side instead of making one.
    [Fact]
    public void AButterflyThatLeftIsSentAgain()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/20", "1 1 1 1 1 1 1 1 1 1 1");
        var maker = GameObject.FindObjectOfType<ButterflyMaker>()!;
        maker.StopAllCoroutines();
        var first = maker.CreateButterfly(1);
        level.Host.RunSeconds(4f);
        Assert.False(first.IsFlying);
        Assert.False(first.GameObject.GetComponent<SpriteRenderer>()!.Visible);

        var again = maker.CreateButterfly(0);
        level.Host.Step();

        Assert.Same(first, again);
        Assert.True(again.IsFlying);
        Assert.True(again.GameObject.GetComponent<SpriteRenderer>()!.Visible);
        Assert.Equal(again.From, again.Transform.Position);
        Assert.True(again.To.X > again.From.X);
    }
}
