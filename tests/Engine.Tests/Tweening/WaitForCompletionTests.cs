/*
 * Checks that a coroutine yielding on a tween wakes in the very frame the tween ends. WaitFor
 * yields the tween's wait object and then runs a callback, which records the frame number for
 * comparison. The tween may end by completing, by being killed, or as one step of a longer
 * sequence.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using System.Collections;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

public class WaitForCompletionTests
{
    private readonly HeadlessHost host = new();
    private float value;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_waiting_on_a_tween_resumes_in_the_frame_it_ends(bool killed)
    {
        int endedFrame = 0, resumedFrame = 0;
        // The kill callback also follows a normal completion, so it marks the end in both cases.
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f).OnKill(() => endedFrame = Time.FrameCount);
        if (killed)
        {
            // A second tween serves as a timer: it completes at frame 15 and kills the first one
            // half way.
            Tweens.To(() => 0f, _ => { }, 1f, 0.25f).OnComplete(() => tween.Kill());
        }
        var runner = new GameObject("runner").AddComponent<CoroutineRunner>();
        runner.StartCoroutine(WaitFor(tween, () => resumedFrame = Time.FrameCount));

        host.RunFrames(40);

        Assert.Equal(killed ? 15 : 30, endedFrame);
        Assert.Equal(endedFrame, resumedFrame);
    }

    [Fact]
    public void A_tween_nested_in_a_sequence_can_be_waited_on()
    {
        int resumedFrame = 0;
        var second = Tweens.To(() => value, v => value = v, 1f, 0.5f);
        // The nested tween ends at 0.25 + 0.5 seconds, which is frame 45. The trailing interval
        // keeps the sequence alive until frame 105, so waking at 45 shows that the wait follows
        // the tween itself.
        Tweens.Sequence().AppendInterval(0.25f).Append(second).AppendInterval(1f);
        var runner = new GameObject("runner").AddComponent<CoroutineRunner>();
        runner.StartCoroutine(WaitFor(second, () => resumedFrame = Time.FrameCount));

        host.RunFrames(60);

        Assert.Equal(45, resumedFrame);
    }

    private static IEnumerator WaitFor(Tween tween, Action then)
    {
        yield return tween.WaitForCompletion();
        then();
    }
}
