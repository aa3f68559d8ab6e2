/*
 * Covers colliders without a body that are moved through a transform, their own or a parent's.
 * Each test steps the world with the shapes apart, makes the move, steps again, and then checks
 * both the contact log and where point queries find the colliders.
 */
namespace BubbleForest.Engine.Tests.Physics;

using System.Numerics;
using BubbleForest.Engine.Physics;

public class StaticMoveTests
{
    private readonly PhysicsScene scene = new();

    // The body at rest never moves, so only the moved static collider's own pair search can find the contact.
    [Theory]
    [InlineData(BodyType2D.Dynamic, 0.9f, true)]
    [InlineData(BodyType2D.Kinematic, 0.9f, false)]
    [InlineData(BodyType2D.Static, 0.9f, false)]
    [InlineData(BodyType2D.Dynamic, 3f, false)]
    public void A_static_collider_moved_onto_a_body_at_rest_touches_it_when_one_of_them_is_dynamic(BodyType2D restingType, float landsAt, bool touches)
    {
        var resting = scene.Circle("resting", Vector2.Zero);
        PhysicsScene.AddBody(resting, restingType, gravityScale: 0);
        var log = resting.AddComponent<ContactRecorder>();
        var mover = scene.Circle("mover", new Vector2(10, 0));
        scene.Steps(5);

        // Two radii of 0.5 meet below a distance of 1, so 0.9 overlaps by 0.1 and 3 leaves a gap.
        mover.Transform.Position = new Vector3(landsAt, 0, 0);
        scene.Steps(2);

        Assert.Equal(touches, log.Calls.Contains("collision enter mover"));
        // The probe is off centre, at 1.35 for a move to 0.9, so it lies in the mover but outside
        // the resting circle.
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(landsAt + 0.45f, 0)));
    }

    [Fact]
    public void Static_colliders_moved_together_past_a_body_at_rest_touch_it_and_are_found_where_they_went()
    {
        var resting = scene.Circle("resting", new Vector2(0, -3));
        PhysicsScene.AddBody(resting, gravityScale: 0);
        var log = resting.AddComponent<ContactRecorder>();
        var row = new Engine.Scene.GameObject("row");
        var left = scene.Circle("left", new Vector2(-0.5f, 0), parent: row.Transform);
        var right = scene.Circle("right", new Vector2(0.5f, 0), parent: row.Transform);
        scene.Steps(5);

        // Only the parent is moved. Each child ends 0.5 across and 0.8 up from the resting circle,
        // a distance of about 0.94, so both overlap it.
        row.Transform.Position = new Vector3(0, -2.2f, 0);
        scene.Steps(2);

        Assert.Contains("collision enter left", log.Calls);
        Assert.Contains("collision enter right", log.Calls);
        Assert.Same(left, Physics2D.OverlapPoint(new Vector2(-0.9f, -2.2f)));
        Assert.Same(right, Physics2D.OverlapPoint(new Vector2(0.9f, -2.2f)));
    }
}
