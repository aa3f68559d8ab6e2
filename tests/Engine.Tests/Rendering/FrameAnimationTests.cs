/*
 * Checks that FrameAnimation changes its SpriteRenderer's sprite name as the host's clock runs.
 * Animate builds the host first, then one object carrying both components, with three frames at
 * ten per second, so each frame lasts 0.1 seconds. The tests step the host and read the frame
 * shown, the playing flag and the Finished event.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public class FrameAnimationTests
{
    private static (HeadlessHost Host, SpriteRenderer Renderer, FrameAnimation Animation) Animate(bool loop)
    {
        foreach (var name in new[] { "fa_0", "fa_1", "fa_2" })
        {
            TestSprites.Register(name);
        }
        var host = new HeadlessHost();
        var go = new GameObject("Animated");
        var renderer = go.AddComponent<SpriteRenderer>();
        var animation = go.AddComponent<FrameAnimation>();
        animation.Frames.AddRange(["fa_0", "fa_1", "fa_2"]);
        animation.FramesPerSecond = 10f;
        animation.Loop = loop;
        return (host, renderer, animation);
    }

    /// <summary>
    /// The time divided by 0.1 gives the frame index: 0.15 seconds gives 1. At 0.35 the index is 3,
    /// which wraps to 0 when looping and is held at 2 when not.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f, "fa_0")]
    [InlineData(true, 0.15f, "fa_1")]
    [InlineData(true, 0.35f, "fa_0")]
    [InlineData(false, 0.35f, "fa_2")]
    [InlineData(false, 2f, "fa_2")]
    public void Frames_follow_the_clock(bool loop, float seconds, string shown)
    {
        var (host, renderer, _) = Animate(loop);

        host.RunSeconds(seconds);

        Assert.Equal(shown, renderer.SpriteName);
    }

    [Fact]
    public void A_one_shot_animation_stops_on_its_last_frame_and_says_so_once()
    {
        var (host, _, animation) = Animate(loop: false);
        int finished = 0;
        animation.Finished += () => finished++;

        // The three frames take 0.3 seconds, so the animation has long ended and a Finished raised
        // again on later steps would be counted.
        host.RunSeconds(1f);

        Assert.False(animation.IsPlaying);
        Assert.Equal(2, animation.CurrentFrame);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Stop_holds_the_frame_and_Play_starts_over()
    {
        var (host, renderer, animation) = Animate(loop: true);
        host.RunSeconds(0.15f);
        animation.Stop();
        host.RunSeconds(0.3f);
        Assert.Equal("fa_1", renderer.SpriteName);

        animation.Play();

        // No step runs after Play, so it must put the first frame on the renderer itself.
        Assert.Equal("fa_0", renderer.SpriteName);
        Assert.True(animation.IsPlaying);
    }
}
