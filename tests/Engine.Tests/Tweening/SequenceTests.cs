/*
 * Checks how sequences place tweens, intervals and callbacks on one timeline, and how they loop,
 * lose a target and replay. Track makes a linear tween on a slot of values and Note makes a
 * callback that logs its frame number. The tests build a sequence from these, run the host for a
 * number of frames and compare slots and log. At 60 frames a second, frame numbers divided by 60
 * give positions on the timeline in seconds.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

public class SequenceTests
{
    private readonly HeadlessHost host = new();
    private readonly float[] values = new float[4];
    private readonly List<string> log = new();

    /// <summary>
    /// The slots start at 0 and the ease is linear, so a slot shows the fraction of its tween that
    /// has passed: 0.25 s into a 1 s tween reads 0.25.
    /// </summary>
    private Tweener Track(int slot, float duration) =>
        Tweens.To(() => values[slot], v => values[slot] = v, 1f, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The frame is read when the callback fires, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => log.Add($"{what} {Time.FrameCount}");

    [Fact]
    public void Append_join_insert_and_intervals_lay_out_one_timeline()
    {
        // Slot 0 runs from 0 to 1 s with slot 1 beside it until 0.5 s. The interval ends at 1.5 s,
        // where the callback fires and slot 2 starts, to end at 2.5 s. Slot 3 is inserted from
        // 0.25 to 0.75 s without lengthening anything.
        var sequence = Tweens.Sequence()
            .Append(Track(0, 1f))
            .Join(Track(1, 0.5f).OnComplete(Note("joined")))
            .AppendInterval(0.5f)
            .AppendCallback(Note("after interval"))
            .Append(Track(2, 1f).OnStart(Note("last starts")))
            .Insert(0.25f, Track(3, 0.5f))
            .InsertCallback(2f, Note("at 2s"))
            .OnComplete(Note("done"));
        Assert.Equal(2.5f, sequence.Duration);
        // The tweens given to the sequence no longer count on their own.
        Assert.Equal(1, Tweens.Count);

        host.RunFrames(30);
        Assert.Equal([0.5f, 1f, 0f, 0.5f], values.Select(v => MathF.Round(v, 3)));
        host.RunFrames(75);
        // Frame 105 is 1.75 s, a quarter into slot 2's tween.
        Assert.Equal([1f, 1f, 0.25f, 1f], values.Select(v => MathF.Round(v, 3)));
        host.RunFrames(50);

        Assert.Equal(["joined 30", "after interval 90", "last starts 90", "at 2s 120", "done 150"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Prepend_moves_the_timeline_later()
    {
        // Each prepend pushes back what is already there: the interval takes 0 to 0.25 s, slot 1
        // runs to 0.75 s and slot 0 to 1.75 s. At 1.5 s slot 0 is therefore at 0.75.
        var sequence = Tweens.Sequence()
            .Append(Track(0, 1f))
            .Prepend(Track(1, 0.5f))
            .PrependInterval(0.25f);
        Assert.Equal(1.75f, sequence.Duration);

        host.RunFrames(30);
        Assert.Equal([0f, 0.5f], values.Take(2).Select(v => MathF.Round(v, 3)));
        host.RunFrames(60);

        Assert.Equal([0.75f, 1f], values.Take(2).Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void An_endless_wobble_waits_punches_and_comes_back_forever()
    {
        var ball = new GameObject("ball");
        var wobble = Tweens.Sequence()
            .AppendInterval(3f)
            .Append(ball.Transform.DoPunchRotation(35f, 0.5f))
            .AppendCallback(Note("punched"))
            .SetLoops(-1);

        var swings = new List<float>();
        for (int loop = 0; loop < 4; loop++)
        {
            // A loop lasts 3.5 s, or 210 frames. Frame 179 is the last before the punch, frame 183
            // lies inside it, and 27 more complete the loop.
            host.RunFrames(179);
            Assert.Equal(0f, ball.Transform.LocalRotation);
            host.RunFrames(4);
            swings.Add(ball.Transform.LocalRotation);
            host.RunFrames(27);
        }

        // Equal swings in each loop show that no rotation is carried over from one to the next.
        Assert.All(swings, s => Assert.Equal(swings[0], s, 2));
        Assert.True(Math.Abs(swings[0]) > 5f);
        Assert.Equal(["punched 210", "punched 420", "punched 630", "punched 840"], log);
        Assert.True(wobble.IsPlaying);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_fires_callbacks_on_forward_passes()
    {
        Tweens.Sequence()
            .Append(Track(0, 1f))
            .AppendCallback(Note("end"))
            .SetLoops(3, LoopType.Yoyo)
            .OnComplete(Note("done"));

        // Passes take 60 frames each, so frame 90 is halfway back and frame 120 is at the start
        // again. The callback is logged at 60 and 180, the ends of the forward passes.
        host.RunFrames(90);
        Assert.Equal(0.5f, values[0], 3);
        host.RunFrames(30);
        Assert.Equal(0f, values[0], 3);
        host.RunFrames(60);

        Assert.Equal(1f, values[0]);
        Assert.Equal(["end 60", "end 180", "done 180"], log);
    }

    [Fact]
    public void A_nested_tween_on_a_destroyed_object_drops_out_and_the_sequence_goes_on()
    {
        var ball = new GameObject("ball");
        var sequence = Tweens.Sequence()
            .Append(ball.Transform.DoMoveX(5f, 1f).OnComplete(Note("ball moved")))
            .Join(Track(0, 1f))
            .OnComplete(Note("done"));
        host.RunFrames(10);
        EngineObject.Destroy(ball);

        host.RunFrames(60);

        Assert.Equal(1f, values[0]);
        // The ball's own completion is missing from the log, while slot 0 still carries the
        // sequence to its full second.
        Assert.Equal(["done 60"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_tween_belongs_to_one_sequence_only()
    {
        var tween = Track(0, 1f);
        var sequence = Tweens.Sequence().Append(tween);

        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(tween));
        Assert.Throws<ArgumentException>(() => sequence.Join(tween));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
    }

    // A sequence that is over plays again as new once the engine has let it go: its tweens read their start and
    // its callbacks fire again. Killed but not yet let go, or still playing, it is not played again.
    [Fact]
    public void A_kept_sequence_replays_from_the_values_it_finds_once_the_engine_let_it_go()
    {
        var kick = Tweens.Punch(() => new Vector3(values[1]), v => values[1] = v.X, Vector3.One, 0.5f, 0, 1f);
        var sequence = Tweens.Sequence().Append(Track(0, 0.5f)).Join(kick).AppendCallback(Note("end"));
        // Still playing, so the replay is refused.
        Assert.Null(Tweens.Replay(sequence));
        host.RunFrames(30);
        Assert.False(sequence.IsActive);

        // Changed between the runs so that a replay from the remembered start of 0 would show:
        // halfway from 0.5 to 1 is 0.75, not 0.5.
        values[0] = 0.5f;
        kick.SetPunch(new Vector3(2f));
        Assert.Same(sequence, Tweens.Replay(sequence));
        host.RunFrames(15);
        Assert.Equal([0.75f, 2f], values.Take(2).Select(v => MathF.Round(v, 3)));
        host.RunFrames(15);

        Assert.Equal(["end 30", "end 60"], log);
        sequence.Kill();
        // Killing a finished sequence does not block its replay. The next kill hits a playing one
        // which the engine has not yet let go, so the replay after it gives null.
        Assert.Same(sequence, Tweens.Replay(sequence));
        sequence.Kill();
        Assert.Null(Tweens.Replay(sequence));
        // The punch was made with a Vector3, so a float is refused.
        Assert.Throws<ArgumentException>(() => kick.SetPunch(1f));
    }
}
