namespace BubbleForest.Engine.Tests.Hosting;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// Something over the whole app holds it: game time and sound stand still, and focus meanwhile changes nothing.
public sealed class RuntimeHoldTests
{
    private readonly HeadlessHost host = new() { FrameTime = 0.02f };

    private NullAudioBackend Speakers => (NullAudioBackend)host.Backend.Audio;

    [Fact]
    public void While_held_game_time_stands_still_real_time_goes_on_and_no_sound_plays()
    {
        host.Runtime.Audio.PlayMusic("forest", 0.8f);
        host.Step();
        double game = host.Runtime.Clock.GameTime, real = host.Runtime.Clock.UnscaledTime;

        host.Runtime.SetHeld(true);
        host.Runtime.Audio.PlayOneShot("newtap", 1f);
        host.Step();
        host.Step();
        Assert.Equal(game, host.Runtime.Clock.GameTime);
        Assert.True(host.Runtime.Clock.UnscaledTime > real);
        Assert.Empty(Speakers.Played);
        Assert.Equal(0f, Speakers.MusicVolume);

        host.Runtime.SetHeld(false);
        host.Step();
        Assert.True(host.Runtime.Clock.GameTime > game);
        Assert.Equal(0.8f, Speakers.MusicVolume);
    }

    [Fact]
    public void Focus_lost_and_regained_while_held_tells_nothing_and_the_return_comes_once_both_let_go()
    {
        var pauses = new GameObject("watch").AddComponent<PauseWatch>();
        host.Runtime.SetHeld(true);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        host.Runtime.SetPaused(true);
        host.Runtime.SetHeld(false);
        Assert.Equal([true], pauses.Heard);
        host.Runtime.SetPaused(false);
        Assert.Equal([true, false], pauses.Heard);
    }

    private sealed class PauseWatch : Component
    {
        public List<bool> Heard { get; } = new();

        protected internal override void OnApplicationPause(bool paused) => Heard.Add(paused);
    }
}
