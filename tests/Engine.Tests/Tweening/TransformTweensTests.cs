/*
 * Runs tweens on a transform and an alpha target under a headless host and checks the values they
 * leave after a known number of frames. The tests start tweens on the shared ball, advance the
 * host, then compare the result. A frame lasts 1/60 second, so 30 frames make half a second. xUnit
 * builds a new instance for each test case, so host and ball are fresh each time.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;

public class TransformTweensTests
{
    private readonly HeadlessHost host = new(seed: 7);
    private readonly Transform ball = new GameObject("ball").Transform;

    [Theory]
    [InlineData(0, 1f, 1.5f, 1f)]
    [InlineData(10, 1f, 1.5f, 0.5455f)]
    [InlineData(10, 0f, 1.5f, 1f)]
    public void A_punch_kicks_swings_back_by_elasticity_and_rests_where_it_began(int vibrato, float elasticity, float peak, float lowest)
    {
        var seen = new List<float>();
        // Sampled once a frame, so the exact extremes can fall between two samples; the range
        // checks allow 0.01 for that.
        ball.DoPunchScale(new Vector3(0.5f), 2f, vibrato, elasticity).OnUpdate(() => seen.Add(ball.LocalScale.X));

        host.RunFrames(120);

        Assert.InRange(seen.Max(), peak - 0.01f, peak);
        // With full elasticity the swing back is 0.4545, a little weaker than the 0.5 kick; with
        // none the scale does not drop below 1.
        Assert.InRange(seen.Min(), lowest, lowest + 0.01f);
        Assert.Equal(Vector3.One, ball.LocalScale);
    }

    [Fact]
    public void A_path_runs_through_its_points_at_even_speed()
    {
        ball.Position = new Vector3(0, 0, 5);
        var points = new List<Vector3> { new(3, 0, 5), new(3, 4, 5) };
        ball.DoPath(points, 0.7f).SetEase(Ease.Linear);
        // The tween must hold its own points, or emptying the list would take its path away.
        points.Clear();

        // The path is 3 + 4 = 7 units in 0.7 seconds: 18 frames cover 3 units, 30 cover 5 and 42
        // cover 7.
        host.RunFrames(18);
        AssertNear(new Vector3(3, 0, 5), ball.Position);
        host.RunFrames(12);
        AssertNear(new Vector3(3, 2, 5), ball.Position);
        host.RunFrames(12);

        Assert.Equal(new Vector3(3, 4, 5), ball.Position);
    }

    [Fact]
    public void A_local_path_and_local_moves_work_in_the_parent_space()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(100, 0, 0);
        ball.SetParent(parent, worldPositionStays: false);
        ball.DoLocalPath([new Vector3(0, 2, 0)], 0.5f);
        ball.DoLocalMoveX(4f, 0.5f);

        host.RunSeconds(0.5f);

        // The path's own X stays 0, so an X of 4 shows it does not overwrite the X move.
        Assert.Equal(new Vector3(4, 2, 0), ball.LocalPosition);
        Assert.Equal(new Vector3(104, 2, 0), ball.Position);
    }

    [Fact]
    public void A_shake_stays_within_strength_returns_home_and_leaves_gameplay_draws_alone()
    {
        ball.LocalPosition = new Vector3(1, 1, 0);
        var offsets = new List<float>();
        ball.DoShakePosition(0.5f, strength: 0.2f).OnUpdate(() => offsets.Add(Vector3.Distance(ball.LocalPosition, new Vector3(1, 1, 0))));

        host.RunFrames(30);
        float drawAfterShake = Rng.Value;
        // Reseeds the shared generator, so its first draw matches the earlier one only if the
        // shake took none.
        new HeadlessHost(seed: 7);

        // Each of two axes may move by the full strength, hence the diagonal bound.
        Assert.All(offsets, d => Assert.InRange(d, 0f, 0.2f * MathF.Sqrt(2f) + 1e-5f));
        Assert.Contains(offsets, d => d > 0.01f);
        Assert.Equal(new Vector3(1, 1, 0), ball.LocalPosition);
        Assert.Equal(Rng.Value, drawAfterShake);
    }

    [Fact]
    public void Scale_rotate_and_fade_reach_their_ends_and_name_their_targets()
    {
        var sprite = new FakeAlphaTarget();
        ball.DoScale(3f, 0.25f);
        ball.DoRotate(90f, 0.25f);
        sprite.DoFade(0f, 0.25f).SetEase(Ease.Linear);

        // 6 of 15 frames is 0.4 of the fade from 1 to 0.
        host.RunFrames(6);
        Assert.Equal(0.6f, sprite.Alpha, 3);
        Assert.True(Tweens.IsTweening(ball) && Tweens.IsTweening(sprite));
        host.RunFrames(9);

        Assert.Equal(new Vector3(3f), ball.LocalScale);
        Assert.Equal(90f, ball.Rotation);
        Assert.Equal(0f, sprite.Alpha);
        Assert.False(Tweens.IsTweening(ball));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
