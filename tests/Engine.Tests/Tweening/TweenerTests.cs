/*
 * Checks the life of a single tween: easing, delay, loops, pausing, killing and replaying. Most
 * cases tween the float field through the Linear helper, step the headless host by a number of
 * frames and compare the field with a value worked out by hand. At 60 frames a second, a
 * one-second linear tween to 10 gains 1 in 6 frames. Where order matters, callbacks write to a log
 * that is compared whole. A tween that ends is removed from the global set unless it was told to
 * stay, which the count checks rely on.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

public class TweenerTests
{
    private readonly HeadlessHost host = new();
    private float value;

    /// <summary>
    /// Reads and writes the field through delegates, so a test can change the field between
    /// creation and start and see which value the tween picks up.
    /// </summary>
    private Tweener Linear(float end, float duration) =>
        Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void A_move_follows_its_ease_frame_by_frame_and_lands_exactly()
    {
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(2, 4, 1);
        var move = ball.Transform.DoMove(new Vector3(12, 24, 1), 1f).SetEase(Ease.OutQuad);

        host.RunFrames(15);
        // OutQuad at a quarter of the time gives 1 - 0.75 * 0.75 = 0.4375; at half, below, it
        // gives 0.75, so X is 2 + 7.5 = 9.5.
        AssertNear(new Vector3(2 + 10 * 0.4375f, 4 + 20 * 0.4375f, 1), ball.Transform.Position);
        Assert.Equal(0.25f, move.Elapsed, 4);
        host.RunFrames(15);
        AssertNear(new Vector3(9.5f, 19, 1), ball.Transform.Position);
        host.RunFrames(30);

        // Compared without tolerance: the last frame must set the end value itself, not a rounded
        // interpolation.
        Assert.Equal(new Vector3(12, 24, 1), ball.Transform.Position);
        Assert.True(move.IsComplete);
        Assert.False(move.IsActive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Delay_passes_before_start_and_completion_sees_the_end_value()
    {
        var log = new List<string>();
        Linear(10f, 0.5f).SetDelay(0.5f)
            .OnStart(() => log.Add($"start {Time.FrameCount} {value}"))
            .OnComplete(() => log.Add($"complete {Time.FrameCount} {value}"))
            .OnKill(() => log.Add($"kill {Time.FrameCount}"));

        // The delay takes 30 frames, so after 29 no callback has run yet.
        host.RunFrames(29);
        Assert.Empty(log);
        // Frame 45 is 15 frames past the delay, half of the 30-frame move.
        host.RunFrames(16);
        Assert.Equal(5f, value, 3);
        host.RunFrames(14);
        Assert.Single(log);
        host.RunFrames(1);

        // Completion runs before the kill callback in the same frame, and both come after the
        // final value is written.
        Assert.Equal(["start 30 0", "complete 60 10", "kill 60"], log);
    }

    [Theory]
    [InlineData(LoopType.Restart, Ease.Linear, 75, 2.5f)]
    [InlineData(LoopType.Yoyo, Ease.Linear, 75, 7.5f)]
    [InlineData(LoopType.Yoyo, Ease.Linear, 90, 5f)]
    [InlineData(LoopType.Yoyo, Ease.OutQuad, 75, 9.375f)]
    [InlineData(LoopType.Incremental, Ease.Linear, 75, 12.5f)]
    [InlineData(LoopType.Restart, Ease.Linear, 120, 10f)]
    [InlineData(LoopType.Yoyo, Ease.Linear, 120, 0f)]
    [InlineData(LoopType.Incremental, Ease.Linear, 120, 20f)]
    public void Loops_restart_swing_back_or_add_on(LoopType loopType, Ease ease, int frames, float expected)
    {
        // The ease given here replaces the helper's linear one. At frame 75 the second loop is a
        // quarter done. A yoyo runs the eased curve backwards, so OutQuad is read at 0.75 and
        // gives 9.375; easing the way back afresh would give 5.625.
        var tween = Linear(10f, 1f).SetEase(ease).SetLoops(2, loopType);

        host.RunFrames(frames);

        // At frame 120 a restarting tween rests on 10 and does not wrap to 0, a yoyo is back at 0,
        // and an incremental one has added 10 twice.
        Assert.Equal(expected, value, 3);
        Assert.Equal(frames >= 120, tween.IsComplete);
    }

    [Fact]
    public void An_endless_loop_keeps_running_until_killed()
    {
        int completions = 0;
        var tween = Linear(1f, 0.1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);

        // 30.05 seconds hold 300.5 legs of 0.1 second, so the value is half way through a leg.
        host.RunSeconds(30.05f);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0.5f, value, 3);
        tween.Kill();

        Assert.False(tween.IsActive);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_tweens_but_not_real_time_ones()
    {
        float unscaled = 0;
        Linear(1f, 1f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaledTime: true);
        // Both tweens reach 0.25 here; the 30 frozen frames then add 0.5 to the unscaled one only.
        host.RunFrames(15);
        Time.TimeScale = 0f;

        host.RunFrames(30);

        Assert.Equal(0.25f, value, 3);
        Assert.Equal(0.75f, unscaled, 3);
    }

    [Fact]
    public void Relative_and_from_take_the_value_at_start()
    {
        value = 3f;
        Linear(2f, 1f).SetRelative().SetDelay(0.5f);
        // Changed after creation but before the delay ends: the end must be 4 + 2 = 6, not 3 + 2.
        value = 4f;
        host.RunSeconds(1.5f);
        Assert.Equal(6f, value, 3);

        // Runs the other way, from 10 to the current 6, so one frame moves it by 4/60 below 10.
        Linear(10f, 1f).From();
        host.Step();
        Assert.Equal(10f + (6f - 10f) / 60f, value, 3);
    }

    [Fact]
    public void Pause_play_restart_and_complete_control_a_tween()
    {
        var log = new List<string>();
        var tween = Linear(10f, 1f).OnComplete(() => log.Add($"complete {value}")).OnKill(() => log.Add("kill"));
        host.RunFrames(30);
        tween.Pause();
        host.RunFrames(30);
        Assert.Equal(5f, value, 3);
        Assert.False(tween.IsPlaying);

        // Restart writes the start value at once, without waiting for a frame, and also lifts the
        // pause.
        tween.Restart();
        Assert.Equal(0f, value);
        host.RunFrames(6);
        Assert.Equal(1f, value, 3);
        tween.Complete();

        // Completing early still jumps to the end value before the callbacks run.
        Assert.Equal(["complete 10", "kill"], log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_by_target_or_id_stops_without_completing()
    {
        var target = new object();
        var completed = false;
        Linear(1f, 1f).SetTarget(target).OnComplete(() => completed = true);
        Linear(1f, 1f).SetId("fade");
        Linear(1f, 1f);
        host.Step();

        Assert.True(Tweens.IsTweening(target));
        // Kill reports how many tweens it stopped; the third one has neither this target nor this
        // id and survives.
        Assert.Equal(1, Tweens.Kill(target));
        Assert.Equal(1, Tweens.Kill("fade"));
        Assert.False(Tweens.IsTweening(target));
        Assert.False(completed);
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void Callbacks_may_kill_tweens_and_make_new_ones_which_start_next_frame()
    {
        float other = 0, spawned = 0;
        int updates = 0;
        var victim = Tweens.To(() => other, v => other = v, 1f, 1f).OnComplete(() => Assert.Fail("killed tween completed"));
        Tweener? late = null;
        Linear(1f, 1f).OnUpdate(() =>
        {
            updates++;
            if (updates == 2)
            {
                // Kills the victim and also the tween whose callback is running, so the update
                // count must stay at 2.
                Tweens.KillAll();
                late = Tweens.To(() => spawned, v => spawned = v, 1f, 1f).SetEase(Ease.Linear);
            }
        });

        host.RunFrames(2);
        // The tween made during frame 2 is not advanced in that frame; the third frame gives it
        // its first 1/60.
        Assert.Equal(0f, spawned);
        Assert.True(late!.IsActive);
        host.Step();

        Assert.Equal(2, updates);
        Assert.False(victim.IsActive);
        Assert.Equal(1f / 60f, spawned, 4);
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_dies_silently()
    {
        var ball = new GameObject("ball");
        var calls = new List<string>();
        ball.Transform.DoMoveX(10f, 1f)
            .OnUpdate(() => calls.Add("update"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));
        host.RunFrames(3);
        EngineObject.Destroy(ball);
        // Long enough for the tween to have completed, had it lived on.
        host.RunFrames(100);

        // Three updates come before Destroy and one after it, as the object is still there when
        // tweens run in the next frame. Neither completion nor kill is reported.
        Assert.Equal(["update", "update", "update", "update"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    // A kept tween stays when it completes and plays again from wherever the value is then; once killed it is done.
    [Fact]
    public void A_kept_tween_plays_again_to_a_new_end_from_the_value_it_finds()
    {
        var fade = Linear(10f, 0.5f).SetAutoKill(false);
        host.RunFrames(30);
        Assert.Equal(10f, value);
        Assert.True(fade.IsComplete);
        Assert.True(fade.IsActive);

        value = 4f;
        fade.PlayTo(0f);
        Assert.False(fade.IsComplete);
        host.RunFrames(15);
        Assert.Equal(2f, value, 4);
        host.RunFrames(15);
        Assert.Equal(0f, value);

        fade.Kill();
        // A killed tween ignores the new end, so the value stays 0.
        fade.PlayTo(8f);
        host.RunFrames(30);
        Assert.Equal(0f, value);
        Assert.Equal(0, Tweens.Count);
        // The tween works on floats, and an end of another type is refused even after the kill.
        Assert.Throws<ArgumentException>(() => fade.PlayTo(Vector2.One));
    }
}
