/*
 * Checks how rigid bodies move, turn, stop and go away, and how their colliders follow. Each test
 * runs on a new class instance and so on its own scene. It places shapes, adds bodies, runs steps
 * and compares the transforms with motion worked out by hand. The static Physics2D calls act on
 * that same world, and contact events are read from a ContactRecorder on the ball.
 */
namespace BubbleForest.Engine.Tests.Physics;

using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

public class RigidbodyTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void A_dynamic_ball_falls_by_half_g_t_squared_times_its_gravity_scale()
    {
        var ball = scene.Circle("ball", new Vector2(0, 100));
        PhysicsScene.AddBody(ball, gravityScale: 1.5f);

        scene.Steps(50);

        // The fall is 0.5 × 9.81 × 1.5 = 7.36 units, which leaves the ball near 92.64. Stepwise
        // motion differs from the formula: if speed is updated before position, 50 steps fall
        // about 7.50, and the 0.25 margin allows for that.
        float expected = 100 - 0.5f * 9.81f * 1.5f * 1f * 1f;
        Assert.InRange(PhysicsScene.PositionOf(ball).Y, expected - 0.25f, expected + 0.25f);
        Assert.Equal(-9.81f * 1.5f, ball.AttachedRigidbody!.Velocity.Y, 2);
        Assert.Equal(0f, PhysicsScene.PositionOf(ball).X);
    }

    // One second of steps from the origin under default gravity.
    [Theory]
    [InlineData(BodyType2D.Dynamic, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(BodyType2D.Kinematic, 1f, 0f, 2f, 0f, 2f)]
    [InlineData(BodyType2D.Static, 1f, 3f, 3f, 0f, 0f)]
    public void Body_types_move_as_they_should(BodyType2D type, float gravityScale, float vx, float vy, float expectedX, float expectedY)
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        // The kinematic row keeps a gravity scale of 1 yet must end at exactly its velocity times
        // one second. The static row has both velocity and gravity and must not move at all.
        var body = PhysicsScene.AddBody(ball, type, gravityScale);
        body.Velocity = new Vector2(vx, vy);

        scene.Steps(50);

        Assert.Equal(expectedX, PhysicsScene.PositionOf(ball).X, 3);
        Assert.Equal(expectedY, PhysicsScene.PositionOf(ball).Y, 3);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body_and_it_keeps_its_velocity()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        var body = PhysicsScene.AddBody(ball, gravityScale: 0);
        body.Velocity = new Vector2(1, 0);
        scene.Steps(10);

        // Overwrites the 0.2 units already travelled. The next 10 steps add 1 × 10 × 0.02 = 0.2 to
        // -5, and the point query at -4.8 shows that the collider went along with the transform.
        ball.Transform.Position = new Vector3(-5, 5, 0);
        scene.Steps(10);

        Assert.Equal(-5f + 0.2f, PhysicsScene.PositionOf(ball).X, 3);
        Assert.Equal(5f, PhysicsScene.PositionOf(ball).Y, 3);
        Assert.Equal(ball, Physics2D.OverlapPoint(new Vector2(-4.8f, 5)));
    }

    [Fact]
    public void Angular_velocity_in_degrees_turns_the_transform_unless_rotation_is_frozen()
    {
        var spinner = scene.Box("spinner", Vector2.Zero, Vector2.One);
        var body = PhysicsScene.AddBody(spinner, gravityScale: 0);
        body.AngularVelocity = 90;
        scene.Steps(50);
        Assert.Equal(90f, spinner.Transform.Rotation, 1);

        body.FreezeRotation = true;
        // Set again after freezing, so the unchanged 90 degrees show a turn being refused and not
        // a body that had merely lost its speed.
        body.AngularVelocity = 90;
        scene.Steps(50);
        Assert.Equal(90f, spinner.Transform.Rotation, 1);
    }

    [Fact]
    public void Destroying_the_object_removes_its_body_and_colliders()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        PhysicsScene.AddBody(ball);
        scene.Host.Step();
        Assert.Equal((1, 1), (scene.Physics.BodyCount, scene.Physics.ColliderCount));

        EngineObject.Destroy(ball.GameObject);
        scene.Host.Step();

        Assert.Equal((0, 0), (scene.Physics.BodyCount, scene.Physics.ColliderCount));
        Assert.Empty(Physics2D.OverlapCircleAll(PhysicsScene.PositionOf(ball), 5));
    }

    [Fact]
    public void Removing_only_the_body_leaves_a_static_collider_where_the_ball_stopped()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        var body = PhysicsScene.AddBody(ball);
        scene.Steps(25);
        var stoppedAt = PhysicsScene.PositionOf(ball);

        // Takes effect without a host step, so the physics steps that follow already run without
        // the body. The ball has fallen for half a second by now, and another half second must not
        // move it.
        EngineObject.DestroyImmediate(body);
        scene.Steps(25);

        Assert.Null(ball.AttachedRigidbody);
        Assert.Equal(stoppedAt, PhysicsScene.PositionOf(ball));
        Assert.Equal(ball, Physics2D.OverlapPoint(stoppedAt));
    }

    [Fact]
    public void A_collider_on_a_child_moves_with_the_parents_body()
    {
        var root = new GameObject("falling");
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Velocity = new Vector2(0, -1);
        // The child has no body of its own, so its collider belongs to the body on the root. One
        // second at speed -1 carries it from (2, 0) to (2, -1).
        var child = scene.Circle("child", new Vector2(2, 0), parent: root.Transform);

        scene.Steps(50);

        Assert.Equal(body, child.AttachedRigidbody);
        Assert.Equal(child, Physics2D.OverlapPoint(new Vector2(2, -1)));
    }

    // A ball dropped onto a floor box stops on it unless their layers ignore each other.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_falling_ball_lands_on_a_floor_unless_the_layers_ignore_each_other(bool ignore, bool lands)
    {
        var floor = scene.Box("floor", new Vector2(0, -1), new Vector2(10, 1), layer: 10);
        var ball = scene.Circle("ball", new Vector2(0, 1), 0.5f, layer: 13);
        PhysicsScene.AddBody(ball);
        var recorder = ball.AddComponent<ContactRecorder>();
        Physics2D.IgnoreLayerCollision(10, 13, ignore);

        scene.Steps(100);

        // The floor's top is at -1 + 0.5 = -0.5, so a ball of radius 0.5 rests with its centre
        // near 0. Without a contact, two seconds of gravity take it far below -0.1.
        Assert.Equal(lands, PhysicsScene.PositionOf(ball).Y > -0.1f);
        Assert.Equal(lands ? new[] { "collision enter floor" } : [], recorder.Calls);
        // Asked with the layers swapped, because the setting belongs to the pair and not to an
        // order.
        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(13, 10));
        if (lands)
        {
            // In the ball's own record the normal points up, from the floor towards the ball.
            Assert.Equal(1f, recorder.Collisions[0].Normal.Y, 2);
            Assert.Equal(floor, recorder.Collisions[0].Collider);
        }
    }

    [Fact]
    public void Changing_the_layer_at_run_time_lets_a_resting_ball_fall_through()
    {
        scene.Box("floor", new Vector2(0, -1), new Vector2(10, 1), layer: 10);
        var ball = scene.Circle("ball", new Vector2(0, 1), 0.5f, layer: 13);
        PhysicsScene.AddBody(ball);
        var recorder = ball.AddComponent<ContactRecorder>();
        // Has no effect on the first landing, as the ball is still on layer 13. That fall of one
        // unit takes about 0.45 s, so the ball is down well within the first 50 steps.
        Physics2D.IgnoreLayerCollision(10, 17);
        scene.Steps(50);

        ball.GameObject.Layer = 17;
        scene.Steps(50);

        // One second of free fall from a centre near 0 covers about 4.9 units.
        Assert.True(PhysicsScene.PositionOf(ball).Y < -3);
        Assert.Equal(new[] { "collision enter floor", "collision exit floor" }, recorder.Calls);
    }

    [Fact]
    public void Gravity_of_the_world_can_be_changed()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        PhysicsScene.AddBody(ball);
        Physics2D.Gravity = new Vector2(2, 0);

        scene.Steps(50);

        // The formula gives 0.5 × 2 × 1 = 1 unit along x. That y stays 0 shows the new gravity
        // replaces the default one instead of adding to it.
        Assert.InRange(PhysicsScene.PositionOf(ball).X, 0.95f, 1.1f);
        Assert.Equal(0f, PhysicsScene.PositionOf(ball).Y);
    }

    // Rebuilding a fixture every step would also throw away its contacts; only a real change of shape may do that.
    [Fact]
    public void A_spinning_ball_keeps_its_fixture_until_its_shape_changes()
    {
        var ball = scene.Circle("ball", Vector2.Zero);
        var body = PhysicsScene.AddBody(ball, gravityScale: 0);
        body.AngularVelocity = 360;
        // The ball's fixture is read only after a step has run. At 360 degrees a second each
        // further step turns the ball by 7.2 degrees, so its transform changes while its shape
        // does not.
        scene.Steps(1);
        var fixture = ball.Binding.Fixture;

        scene.Steps(10);
        Assert.Same(fixture, ball.Binding.Fixture);

        ball.Radius = 1;
        scene.Steps(1);
        Assert.NotSame(fixture, ball.Binding.Fixture);
        // The point is outside the old radius of 0.5 and inside the new one, so a hit needs the
        // new shape.
        Assert.Equal(ball, Physics2D.OverlapPoint(new Vector2(0.9f, 0)));
    }
}
