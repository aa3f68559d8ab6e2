/*
 * Checks the Physics2D queries (circle, point and ray) against colliders that a fresh PhysicsScene
 * creates for each test. The tests place shapes, query, and often change the transform, layer or
 * active state and query again, so that stale positions or leftover colliders would show. Most
 * expected results follow from simple distances between edges.
 */
namespace BubbleForest.Engine.Tests.Physics;

using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

public class OverlapQueryTests
{
    private const int BallLayer = 9;
    private const int FallingLayer = 13;

    private readonly PhysicsScene scene = new();

    /// <summary>
    /// GetMask goes by name, so both names must be set before a test builds a mask. The table is
    /// static, and other test classes give layer 9 another name.
    /// </summary>
    public OverlapQueryTests()
    {
        Layers.SetName(9, "Ball");
        Layers.SetName(FallingLayer, "falling");
    }

    // A static ball of radius 0.5 at the origin on the "Ball" layer.
    [Theory]
    [InlineData(1.5f, 0f, 1f, "", true)]          // edges exactly touching count
    [InlineData(1.5f, 0f, 0.999f, "", false)]     // just short of the edge
    [InlineData(0f, -0.8f, 0.3f, "", true)]       // touching from below
    [InlineData(0.3f, 0.3f, 0f, "", true)]        // a point inside
    [InlineData(0.36f, 0.36f, 0f, "", false)]     // a point inside the bounding box but outside the circle
    [InlineData(0f, 0f, 0.1f, "Ball", true)]
    [InlineData(0f, 0f, 0.1f, "Default", false)]
    [InlineData(0f, 0f, 0.1f, "Default,falling", false)]
    [InlineData(0f, 0f, 0.1f, "falling,Ball", true)]
    public void Overlap_circle_against_a_static_ball(float x, float y, float radius, string layers, bool found)
    {
        var ball = scene.Circle("ball", Vector2.Zero, 0.5f, BallLayer);
        // An empty list in the table stands for no filter; otherwise the names are split at the
        // commas and joined into one mask.
        int mask = layers.Length == 0 ? Physics2D.AllLayers : LayerMask.GetMask(layers.Split(','));

        // A hit needs a centre distance of at most the two radii together: 1.5 against 1 + 0.5
        // touches, while 0.999 falls short. With radius 0, (0.3, 0.3) lies 0.424 from the centre
        // and is inside; (0.36, 0.36) lies 0.509 away and is outside.
        var hit = Physics2D.OverlapCircle(new Vector2(x, y), radius, mask);

        Assert.Equal(found ? ball : null, hit);
    }

    // A 4 x 1 box at (5, 0), turned so its long side runs along y; the world scale is part of the shape.
    [Theory]
    [InlineData(5f, 1.9f, 0f, 1f, true)]
    [InlineData(5.9f, 0f, 0f, 1f, false)]
    [InlineData(5.9f, 0f, 0.41f, 1f, true)]
    [InlineData(5f, 3.9f, 0f, 2f, true)]
    [InlineData(5f, 4.1f, 0f, 2f, false)]
    public void Overlap_circle_against_a_turned_scaled_box(float x, float y, float radius, float scale, bool found)
    {
        // Turned by 90 degrees, the box covers x 4.5 to 5.5 and y -2 to 2. The point (5.9, 0) is
        // 0.4 from its side, so radius 0.41 reaches it and radius 0 does not. At scale 2 the box
        // reaches y = 4, between the tested 3.9 and 4.1.
        var box = scene.Box("box", new Vector2(5, 0), new Vector2(4, 1), rotation: 90);
        box.Transform.LocalScale = new Vector3(scale, scale, 1);

        Assert.Equal(found ? box : null, Physics2D.OverlapCircle(new Vector2(x, y), radius));
    }

    [Fact]
    public void Circle_radius_scales_with_the_larger_axis_of_the_world_scale()
    {
        var parent = new GameObject("board");
        parent.Transform.LocalScale = new Vector3(0.5f, 2f, 1f);
        var ball = scene.Circle("ball", Vector2.Zero, 0.5f, parent: parent.Transform);

        // The larger scale, 2, makes the radius 0.5 * 2 = 1 in both directions, so 0.95 along x is
        // inside although x itself is scaled by 0.5.
        Assert.Equal(ball, Physics2D.OverlapPoint(new Vector2(0.95f, 0)));
        Assert.Equal(new Vector2(-1, -1), ball.Bounds.Min);
    }

    [Fact]
    public void Overlap_all_includes_triggers_filters_by_mask_and_lists_nearest_first()
    {
        // Created before the nearer ball, so a result in creation order would fail. Its edge
        // starts at 1.2 - 0.5 = 0.7, within the query radius of 1.
        var far = scene.Circle("far", new Vector2(1.2f, 0), 0.5f, BallLayer);
        var near = scene.Circle("near", new Vector2(0.4f, 0), 0.5f, BallLayer, trigger: true);
        scene.Circle("other layer", Vector2.Zero, 0.5f, FallingLayer);
        scene.Circle("out of reach", new Vector2(3, 0), 0.5f, BallLayer);

        var hits = Physics2D.OverlapCircleAll(Vector2.Zero, 1f, LayerMask.GetMask("Ball"));

        Assert.Equal(new Collider2D[] { near, far }, hits);
    }

    [Fact]
    public void Changing_the_layer_changes_what_queries_find()
    {
        var ball = scene.Circle("ball", Vector2.Zero, 0.5f, BallLayer);
        int ballMask = LayerMask.GetMask("Ball");
        Assert.Equal(ball, Physics2D.OverlapCircle(Vector2.Zero, 0.1f, ballMask));

        // The layer changes on the object after its collider exists, and the next query must see
        // it without a simulation step.
        ball.GameObject.Layer = FallingLayer;

        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 0.1f, ballMask));
        Assert.Equal(ball, Physics2D.OverlapCircle(Vector2.Zero, 0.1f, LayerMask.GetMask("falling")));
    }

    [Fact]
    public void A_static_collider_moved_by_its_transform_is_found_at_its_new_place()
    {
        var board = new GameObject("board");
        var ball = scene.Circle("ball", Vector2.Zero, 0.5f, parent: board.Transform);
        // Querying once before the move makes sure that a position remembered from this query
        // would be noticed below.
        Assert.Equal(ball, Physics2D.OverlapPoint(Vector2.Zero));

        ball.Transform.Position = new Vector3(10, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(ball, Physics2D.OverlapPoint(new Vector2(10, 0)));

        // Moving the parent moves the child's collider as well.
        board.Transform.Position = new Vector3(0, -20, 0);
        // The ball keeps its local offset of (10, 0), so the parent's move to (0, -20) puts it at
        // (10, -20).
        scene.Steps(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 0)));
        Assert.Equal(ball, Physics2D.OverlapPoint(new Vector2(10, -20)));
    }

    public static TheoryData<string> WaysToLeave => new() { "disable collider", "deactivate object", "deactivate parent", "destroy object" };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void Colliders_that_are_disabled_inactive_or_destroyed_are_not_found(string how)
    {
        var parent = new GameObject("parent");
        var ball = scene.Circle("ball", Vector2.Zero, parent: parent.Transform);
        // Shows that the ball can be found at first, so the misses below are due to the way it
        // left.
        Assert.Equal(ball, Physics2D.OverlapPoint(Vector2.Zero));

        Leave(ball, how);

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).Collider);
        // The collider must be gone from the physics world itself, not merely be skipped by the
        // queries.
        Assert.Equal(0, scene.Physics.ColliderCount);
    }

    [Fact]
    public void A_collider_enabled_again_is_found_again()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        // Goes through both switches, the collider's own and the object's, since each takes the
        // collider out and must bring it back.
        ball.Enabled = false;
        ball.Enabled = true;
        ball.GameObject.SetActive(false);
        ball.GameObject.SetActive(true);

        Assert.Equal(ball, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Raycast_hits_the_nearest_collider_on_the_mask()
    {
        scene.Circle("behind", new Vector2(6, 0), 0.5f, BallLayer);
        var front = scene.Circle("front", new Vector2(3, 0), 0.5f, BallLayer);
        scene.Circle("other layer", new Vector2(1, 0), 0.5f, FallingLayer);

        // The direction has length 2, yet the distance is expected in world units: the front
        // ball's surface is at 3 - 0.5 = 2.5. The ball at x = 1 is nearer but off the mask, and
        // "behind" was created first, so creation order cannot decide.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(2, 0), 10, LayerMask.GetMask("Ball"));

        Assert.Equal(front, hit.Collider);
        Assert.Equal(2.5f, hit.Point.X, 3);
        Assert.Equal(2.5f, hit.Distance, 3);
        // The normal points out of the ball, back towards the start of the ray.
        Assert.Equal(-1f, hit.Normal.X, 3);
        // A reach of 2 ends before the surface at 2.5.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 2, LayerMask.GetMask("Ball")).Hit);
        // A ray without a direction reports no hit instead of throwing or giving an invalid
        // number.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Zero).Hit);
    }

    /// <summary>
    /// Carries out one entry of WaysToLeave; the parent case relies on the ball having been created
    /// under a parent.
    /// </summary>
    private void Leave(Collider2D ball, string how)
    {
        switch (how)
        {
            case "disable collider":
                ball.Enabled = false;
                break;
            case "deactivate object":
                ball.GameObject.SetActive(false);
                break;
            case "deactivate parent":
                ball.Transform.Parent!.GameObject.SetActive(false);
                break;
            default:
                EngineObject.Destroy(ball.GameObject);
                // Destroying is followed by one host step, so that the removal has been carried
                // out before the queries run.
                scene.Host.Step();
                break;
        }
    }
}
