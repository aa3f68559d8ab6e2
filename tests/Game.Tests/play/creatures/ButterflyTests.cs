/*
 * Pins a butterfly in place, shoots one ball at angle 0 and checks whether the butterfly is
 * destroyed: at x 0 it is, at x 3.5 it survives.
 */
namespace BubbleForest.Tests.Play.Creatures;

using System.Numerics;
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
        // Equal end points leave the butterfly nowhere to fly, so x alone decides the hit.
        var still = new Vector3(x, 0, butterfly.Transform.Position.Z);
        (butterfly.From, butterfly.To) = (still, still);
        level.Host.RunSeconds(0.1f);
        // Rules out a butterfly that vanishes before the shot.
        Assert.False(butterfly.IsDestroyed);
        level.Play("load 2", "shoot 0");
        Assert.Equal(hit, butterfly.IsDestroyed);
    }
}
