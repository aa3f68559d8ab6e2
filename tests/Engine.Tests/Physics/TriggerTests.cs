/*
 * Checks trigger enter and exit events: who hears them, in which step, and what keeps them from
 * firing. DropBallThroughZone builds a falling ball and a zone and returns their logs without
 * stepping, so a test can still change the setup before it runs the world. ContactRecorder notes
 * each event as text with the other object's name, and the tests compare those lists.
 */
namespace BubbleForest.Engine.Tests.Physics;

using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

public class TriggerTests
{
    private readonly PhysicsScene scene = new();

    // A ball drops from y = 3 through a 4 x 1 trigger zone at the origin and leaves it below within two seconds.
    private (Collider2D Ball, ContactRecorder BallLog, ContactRecorder ZoneLog) DropBallThroughZone(BodyType2D type = BodyType2D.Dynamic)
    {
        var zone = scene.Box("zone", Vector2.Zero, new Vector2(4, 1), trigger: true);
        var ball = scene.Circle("ball", new Vector2(0, 3), 0.25f);
        var body = PhysicsScene.AddBody(ball, type);
        // At a steady 3 units a second the ball touches the zone while its centre goes from 0.75
        // to -0.75, about steps 37.5 to 62.5, so 100 steps cover both events. A dynamic ball also
        // gains speed from gravity and is through sooner.
        body.Velocity = new Vector2(0, -3);
        return (ball, ball.AddComponent<ContactRecorder>(), zone.AddComponent<ContactRecorder>());
    }

    [Theory]
    [InlineData(BodyType2D.Dynamic)]
    [InlineData(BodyType2D.Kinematic)]
    public void Enter_and_exit_fire_once_each_on_both_sides(BodyType2D type)
    {
        var (_, ballLog, zoneLog) = DropBallThroughZone(type);

        scene.Steps(100);

        Assert.Equal(new[] { "trigger enter zone", "trigger exit zone" }, ballLog.Calls);
        Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, zoneLog.Calls);
    }

    // Zones laid on one another are entered in the same step.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ball_entering_several_zones_at_once_hears_every_enter_and_exit(int zones)
    {
        var zoneLogs = Enumerable.Range(0, zones)
            .Select(i => scene.Box($"zone {i}", Vector2.Zero, new Vector2(4, 1), trigger: true).AddComponent<ContactRecorder>())
            .ToList();
        var ball = scene.Circle("ball", new Vector2(0, 3), 0.25f);
        PhysicsScene.AddBody(ball).Velocity = new Vector2(0, -3);
        var ballLog = ball.AddComponent<ContactRecorder>();

        scene.Steps(100);

        var expected = Enumerable.Range(0, zones).Select(i => $"trigger enter zone {i}")
            .Concat(Enumerable.Range(0, zones).Select(i => $"trigger exit zone {i}"));
        // Both sides are sorted because the order among zones entered in one step is not being
        // checked. A missing or doubled event still fails, since the lists must match item for
        // item.
        Assert.Equal(expected.Order(), ballLog.Calls.Order());
        Assert.All(zoneLogs, log => Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, log.Calls));
    }

    [Fact]
    public void A_zone_whose_body_is_not_simulated_is_never_entered()
    {
        var (_, ballLog, zoneLog) = DropBallThroughZone();
        // The zone's recorder is passed only to reach the zone's object. The collider stays
        // enabled and the ball still crosses its place, so the silence comes from the body's
        // Simulated flag.
        var zoneBody = PhysicsScene.AddBody(zoneLog, BodyType2D.Static);
        zoneBody.Simulated = false;

        scene.Steps(100);

        Assert.Empty(ballLog.Calls);
        Assert.Empty(zoneLog.Calls);
    }

    [Fact]
    public void Enter_comes_in_the_step_the_shapes_first_overlap()
    {
        // Kinematic, so that gravity does not change the speed of 0.06 units a step. After 37
        // steps the ball's bottom is at 3 - 2.22 - 0.25 = 0.53, just above the zone, and step 38
        // brings it to 0.47.
        var (ball, ballLog, _) = DropBallThroughZone(BodyType2D.Kinematic);

        // The ball's bottom reaches the zone's top (y = 0.5) after 2.25 / 3 s = 37.5 steps.
        scene.Steps(37);
        Assert.Empty(ballLog.Calls);
        scene.Steps(1);
        Assert.Equal(new[] { "trigger enter zone" }, ballLog.Calls);
        Assert.True(PhysicsScene.PositionOf(ball).Y < 0.75f);
    }

    [Fact]
    public void A_handler_may_destroy_its_object_and_the_other_side_still_hears_the_exit()
    {
        var (ball, ballLog, zoneLog) = DropBallThroughZone();
        ballLog.DestroyOnTriggerEnter = true;

        // Host frames are run here instead of bare physics steps, so the destruction asked for in
        // the handler is carried out. The limit of 200 ends the wait if the ball never reaches the
        // zone.
        Assert.True(scene.Host.RunUntil(() => ball.IsDestroyed, 200));
        scene.Host.RunFrames(3);

        // The destroyed side's log stops at the enter, while the zone's log goes on to the exit.
        Assert.Equal(new[] { "trigger enter zone" }, ballLog.Calls);
        Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, zoneLog.Calls);
        Assert.Equal(0, scene.Physics.BodyCount);
    }

    [Fact]
    public void Handlers_on_the_bodys_object_hear_about_colliders_on_its_children()
    {
        scene.Box("zone", Vector2.Zero, new Vector2(4, 1), trigger: true);
        var root = new GameObject("piece");
        root.Transform.Position = new Vector3(0, 3, 0);
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType2D.Kinematic;
        body.Velocity = new Vector2(0, -3);
        // The recorder sits beside the body, but the only moving collider is on the child, so
        // events have to reach the object that owns the body.
        var rootLog = root.AddComponent<ContactRecorder>();
        scene.Circle("part", new Vector2(0, 3), 0.25f, parent: root.Transform);

        scene.Steps(100);

        Assert.Equal(new[] { "trigger enter zone", "trigger exit zone" }, rootLog.Calls);
    }

    [Theory]
    [InlineData("static pair")]
    [InlineData("ignored layers")]
    [InlineData("both solid")]
    [InlineData("same body")]
    public void No_trigger_event_without_a_moving_body_or_when_filtered(string setup)
    {
        // The shapes overlap from the start, so only the setup can keep the log empty. "static
        // pair" enters none of the branches below and leaves both colliders without a body.
        var zone = scene.Box("zone", Vector2.Zero, new Vector2(4, 1), layer: 10, trigger: setup != "both solid");
        var ball = scene.Circle("ball", Vector2.Zero, 0.25f, layer: 13);
        if (setup == "ignored layers")
        {
            Physics2D.IgnoreLayerCollision(10, 13);
        }
        if (setup is "ignored layers" or "both solid")
        {
            // A kinematic body against a static solid makes no collision either, so the log stays
            // empty of those events too.
            PhysicsScene.AddBody(ball, BodyType2D.Kinematic);
        }
        if (setup == "same body")
        {
            // With the body on the ball's new parent, both colliders belong to one body and do not
            // meet each other.
            ball.Transform.SetParent(zone.Transform);
            PhysicsScene.AddBody(zone, BodyType2D.Kinematic);
        }
        var log = zone.AddComponent<ContactRecorder>();

        scene.Steps(5);

        Assert.Empty(log.Calls);
    }

    // Disabled over a step, the overlap ends and starts again; toggled between two steps, it never ended.
    [Theory]
    [InlineData(true, new[] { "trigger enter zone", "trigger exit zone", "trigger enter zone" })]
    [InlineData(false, new[] { "trigger enter zone" })]
    public void Disabling_a_trigger_ends_the_overlap_only_if_a_step_sees_it_gone(bool stepWhileDisabled, string[] expected)
    {
        var zone = scene.Box("zone", Vector2.Zero, new Vector2(4, 1), trigger: true);
        var ball = scene.Circle("ball", Vector2.Zero, 0.25f);
        // Without velocity a kinematic ball stays inside the zone, so only the Enabled switch can
        // end the overlap.
        PhysicsScene.AddBody(ball, BodyType2D.Kinematic);
        var ballLog = ball.AddComponent<ContactRecorder>();
        scene.Steps(2);

        zone.Enabled = false;
        scene.Steps(stepWhileDisabled ? 2 : 0);
        zone.Enabled = true;
        scene.Steps(2);

        Assert.Equal(expected, ballLog.Calls);
    }
}
