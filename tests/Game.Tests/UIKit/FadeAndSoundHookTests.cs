/*
 * Drives two kit components on a headless host: FadeInOut, judged by the alpha of a child image
 * and text, and AnimationStateSounds, judged by the sound events it raises. Faded builds the
 * object both fade tests use, while the hook test subscribes to the kit's events and collects what
 * it hears as text. xUnit creates the class anew for each case, so the host exists before a test
 * makes its first object.
 */
namespace BubbleForest.Tests.UIKit;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;
using BubbleForest.UIKit;

// The kit's fades run on real time whatever the game's speed; its animation hooks name their sound as they start or end.
public sealed class FadeAndSoundHookTests
{
    private readonly HeadlessHost host = new();

    private (FadeInOut Fade, UIImage Image, UIText Text) Faded(FadeType type)
    {
        // The fade sits on the root and the image and text on its children, so an alpha change on
        // them shows that the fade reaches down the tree.
        var root = new GameObject("Faded");
        root.AddComponent<RectTransform>();
        var image = new GameObject("Image", root.Transform).AddComponent<UIImage>();
        var text = new GameObject("Text", root.Transform).AddComponent<UIText>();
        var fade = root.AddComponent<FadeInOut>();
        (fade.Type, fade.Seconds, fade.StaySeconds) = (type, 1f, 2f);
        return (fade, image, text);
    }

    [Theory]
    [InlineData(FadeType.FadeIn, 0f, 1f, 1f)]
    [InlineData(FadeType.FadeOut, 1f, 0f, 0f)]
    [InlineData(FadeType.FadeInThenOut, 0f, 1f, 0f)]
    public void Images_and_texts_fade_on_real_time_even_with_the_game_stopped(FadeType type, float first, float afterOne, float afterFour)
    {
        var (_, image, text) = Faded(type);
        // A zero scale stops game time, so a fade that counted scaled seconds would stay at its
        // first value and fail the later checks.
        Time.TimeScale = 0f;
        host.Step();
        // One decimal is enough here, because the step just run may already have moved the fade a
        // little.
        Assert.Equal(first, image.Color.A, 1);

        // 1.1 s ends just past the one-second fade. The 3 s that follow make 4.1, past the 1 + 2 +
        // 1 s of fade in, stay and fade out, so FadeInThenOut reads 1 here and 0 at the end.
        host.RunSeconds(1.1f);
        Assert.Equal(afterOne, image.Color.A, 2);
        host.RunSeconds(3f);
        Assert.Equal((afterFour, afterFour), (image.Color.A, text.Color.A));
        // The scale is static, so a zero left here could outlast this test.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_later_activation_fades_again_and_the_first_does_not_fade_twice()
    {
        var (fade, image, _) = Faded(FadeType.FadeIn);
        host.RunSeconds(0.5f);
        float halfway = image.Color.A;
        Assert.InRange(halfway, 0.3f, 0.7f);

        // Switching the object off and on must start the fade from nothing: one step later the
        // alpha is under 0.1, where a fade that merely went on would be past its halfway value.
        fade.GameObject.SetActive(false);
        fade.GameObject.SetActive(true);
        host.Step();
        Assert.True(image.Color.A < 0.1f);
    }

    [Theory]
    [InlineData(StateMoment.EnterState, StateAction.PlaySingleShotSound, "single:boom", "")]
    [InlineData(StateMoment.EnterState, StateAction.PlayLoopSound, "loop:boom", "")]
    [InlineData(StateMoment.ExitState, StateAction.StopLoopSound, "", "stop:boom")]
    [InlineData(StateMoment.EnterState, StateAction.CameraScript, "", "")]
    public void An_animation_hook_names_its_sound_on_entering_or_leaving(StateMoment moment, StateAction action, string onStart, string onEnd)
    {
        var heard = new List<string>();
        // The subscriptions come before Play because a sound on entering is checked straight after
        // that call, with no step between.
        var events = KitEvents.Current;
        events.PlaySingleShotClip.Subscribe((s, _) => heard.Add("single:" + s));
        events.PlayLoopSound.Subscribe((s, _) => heard.Add("loop:" + s));
        events.StopLoopSound.Subscribe((s, _) => heard.Add("stop:" + s));
        var animated = new GameObject("Animated");
        var animation = animated.AddComponent<FrameAnimation>();
        // One frame at 10 a second without a loop is over after 0.1 s, so the half second run
        // below passes the end of the animation.
        animation.Frames.Add("fx_sparkle");
        (animation.Loop, animation.PlayOnStart, animation.FramesPerSecond) = (false, false, 10f);
        var hook = animated.AddComponent<AnimationStateSounds>();
        (hook.Moment, hook.Action, hook.SoundName) = (moment, action, "boom");

        animation.Play();
        Assert.Equal(onStart, string.Join(",", heard));
        // Emptied so that the second check sees only what is raised after the start.
        heard.Clear();
        host.RunSeconds(0.5f);
        Assert.Equal(onEnd, string.Join(",", heard));
    }
}
