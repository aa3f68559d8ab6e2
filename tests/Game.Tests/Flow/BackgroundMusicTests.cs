/*
 * Checks the one music player that lives across scenes, on a headless host whose audio backend
 * records the track, its volume and the number of starts. Ensure creates the player or returns the
 * existing one, reading the track and the on or off setting from the store. For this reason a test
 * fills the store before its first call to Ensure. ForGoal later switches the track and stores the
 * choice.
 */
namespace BubbleForest.Tests.Flow;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Flow;
using BubbleForest.Progress;

public sealed class BackgroundMusicTests
{
    private readonly HeadlessHost host = new();
    private readonly MemoryStore store = new();

    /// <summary>
    /// Each test gets an empty store, so defaults and kept values do not carry over from another
    /// test.
    /// </summary>
    public BackgroundMusicTests() => PlayerPrefs.Store = store;

    private NullAudioBackend Audio => (NullAudioBackend)host.Backend.Audio;

    [Fact]
    public void The_first_player_turns_music_and_sound_on_and_plays_the_stored_track()
    {
        // The stored number names the track: 2 plays "music2".
        store.SetInt("bgm", 2);
        var music = BackgroundMusic.Ensure();
        Assert.Equal(1, store.GetInt("Music"));
        Assert.Equal(1, store.GetInt("Sound"));
        Assert.Equal("music2", Audio.Music);
        Assert.Equal(1f, Audio.MusicVolume);
        Assert.Same(music, BackgroundMusic.Ensure());
    }

    [Fact]
    public void A_stored_music_off_starts_the_track_silent()
    {
        store.SetInt("Music", 0);
        BackgroundMusic.Ensure();
        Assert.Equal(0f, Audio.MusicVolume);
        // A Music key already in the store means this is not the first start, so the defaults are
        // not written and Sound stays absent.
        Assert.False(store.HasKey("Sound"));
    }

    [Fact]
    public void A_second_player_removes_itself()
    {
        var first = BackgroundMusic.Ensure();
        var second = new GameObject("Another").AddComponent<BackgroundMusic>();
        // The extra player is gone only after a frame has run.
        host.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, BackgroundMusic.Instance);
        // The second player must not have started the track again before it went.
        Assert.Equal(1, Audio.MusicStarts);
    }

    [Fact]
    public void Goal_kinds_pick_the_track_and_the_same_track_does_not_restart()
    {
        var music = BackgroundMusic.Ensure();
        music.ForGoal(Target.Boss);
        Assert.Equal("music2", Audio.Music);
        Assert.Equal(2, store.GetInt("bgm"));
        // Counted after the switch to the boss track, so a repeat of the same goal must leave the
        // number as it is.
        int starts = Audio.MusicStarts;
        music.ForGoal(Target.Boss);
        Assert.Equal(starts, Audio.MusicStarts);
        music.ForGoal(Target.Food);
        Assert.Equal("music1", Audio.Music);
        music.ForGoal(Target.Animal);
        Assert.Equal("music0", Audio.Music);
        Assert.Equal(0, store.GetInt("bgm"));
    }

    [Fact]
    public void The_player_outlives_scene_loads()
    {
        SceneManager.RegisterScene("next", () => { });
        var music = BackgroundMusic.Ensure();
        SceneManager.LoadScene("next");
        host.Step();
        Assert.False(music.GameObject.IsDestroyed);
        // One start in all: the track plays on through the load and does not begin anew.
        Assert.Equal(1, Audio.MusicStarts);
    }
}
