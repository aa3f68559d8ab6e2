/*
 * Checks that the mapping returned by FreezeInverse turns world points into local ones exactly as
 * the live InverseTransformPoint does. The theory poses a parent and a child, freezes the child's
 * mapping and compares both results for several points; a separate test moves the parent after
 * freezing.
 */
namespace BubbleForest.Engine.Tests.Scene;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

public class WorldToLocalTests
{
    private readonly HeadlessHost host = new();

    // Parent and child poses: position x, y, rotation in degrees, scale x, y.
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(120f, -35f, 0f, 1f, 1f, 7f, 3f, 0f, 1f, 1f)]
    [InlineData(270f, 480f, 33.3f, 1f, 1f, -12f, 5f, -71f, 1f, 1f)]
    [InlineData(10f, 20f, -90f, 2f, 0.5f, 1f, 1f, 45f, 0.75f, 3f)]
    [InlineData(-4f, 9f, 180f, 0f, 1f, 2f, -2f, 12.5f, 1f, 0f)]
    public void The_frozen_mapping_gives_exactly_what_the_transform_gives(
        float px, float py, float pr, float psx, float psy, float cx, float cy, float cr, float csx, float csy)
    {
        // One case has zero scale on the parent's x and the child's y, where dividing by the scale
        // is impossible; both mappings must agree there too.
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(px, py, 0);
        parent.LocalRotation = pr;
        parent.LocalScale = new Vector3(psx, psy, 1);
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector3(cx, cy, 0);
        child.LocalRotation = cr;
        child.LocalScale = new Vector3(csx, csy, 1);

        var frozen = child.FreezeInverse();

        foreach (var point in new[] { Vector3.Zero, new Vector3(133.7f, -42.25f, 0), new Vector3(-0.001f, 1e5f, 2f) })
        {
            // Compares without a tolerance, so the frozen path must reproduce the live one's
            // rounding as well.
            Assert.Equal(child.InverseTransformPoint(point), frozen.Map(point));
        }
    }

    [Fact]
    public void The_frozen_mapping_keeps_the_pose_it_was_taken_at()
    {
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector3(5, 0, 0);
        var frozen = child.FreezeInverse();

        parent.LocalRotation = 90;

        // The child's origin was at world x 5 when frozen, so the world origin lies at 0 - 5 = -5
        // in its space.
        Assert.Equal(new Vector3(-5, 0, 0), frozen.Map(Vector3.Zero));
    }
}
