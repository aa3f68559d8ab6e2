/*
 * Tests balls that add or take moves when they are cleared. The level is played by script while
 * IconWatch, a component placed in the same scene, records in each frame where the flying icon is
 * and how many moves are left. The test then compares that record with the final count.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

public sealed class MoveChangeTests
{
    [Theory]
    [InlineData(43, 2)]
    [InlineData(23, -2)]
    public void TheIconsOfAMoveChangingBallFlyToTheMovesCounterAndChangeTheMovesOnArrival(int code, int change)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2", $"3 1 {code} 3 3 3 3 3 3 3");
        // Added before the shot, so no frame of the flight is missed.
        var watch = new GameObject("IconWatch").AddComponent<IconWatch>();
        float moves = Run.Parameters.MoveLimit;
        level.Play("load 1", "shoot-at 2 1");

        Assert.Null(level.At(1, 2));
        // 35 moves less the shot give 34 during the whole flight; code 43 then makes it 36 and
        // code 23 makes it 32.
        Assert.Equal(moves - 1 + change, Run.Parameters.MoveLimit);
        Assert.Equal([moves - 1], watch.MovesWhileFlying.Distinct());
        var counter = GameObject.Find("Canvas/Moves")!.Transform.Position;
        var landed = Assert.Single(watch.LastPositions.Values);
        // Seen last a frame before it lands; the counter's x is drawn 10 % either way.
        Assert.InRange(landed.X, counter.X * 1.1f - 0.3f, counter.X * 0.9f + 0.3f);
        Assert.Equal(counter.Y, landed.Y, 0.3f);
        Assert.False(Run.IsResolvingShot);
    }

    // Follows every move-change icon while it lives, and the moves meanwhile.
    private sealed class IconWatch : Component
    {
        public Dictionary<AddMinusEffect, Vector3> LastPositions { get; } = [];

        public List<float> MovesWhileFlying { get; } = [];

        protected internal override void LateUpdate()
        {
            foreach (var icon in GameObject.FindObjectsOfType<AddMinusEffect>().Where(i => !i.GameObject.IsDestroyed))
            {
                // Overwritten each frame, so the last place before landing stays.
                LastPositions[icon] = icon.Transform.Position;
                MovesWhileFlying.Add(Run.Parameters.MoveLimit);
            }
        }
    }
}
