/*
 * Checks the switches of the home menu: sound, music and fullscreen. A press must change the
 * stored value, the effect where there is one and the switch's own picture or state, and must
 * leave the other settings as they were. The constructor creates the player's data and builds the
 * menu; a test then shows the panel, presses a switch and compares the store with what the hooks
 * or the audio backend received.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Progress.Dialogs;

public sealed class SoundSettingsTests : MenuTest
{
    public SoundSettingsTests()
    {
        CreateHolder();
        ScreenMenuBuilder.ForHome(Canvas);
    }

    /// <summary>
    /// Looked up through the panel by name on each call, so the menu must have been built.
    /// </summary>
    private UIButton Switch(string name) => Child(Panels.Find(PanelNames.HomeMenu)!, "Fit/Panel/" + name).GetComponent<UIButton>()!;

    [Fact]
    public void The_sound_switch_stores_and_applies_the_effects_volume_each_way()
    {
        Panels.Show(PanelNames.HomeMenu);
        Settle();
        var saved = new List<int>();
        var applied = new List<float?>();
        // Three presses show both directions and that the first one can be repeated.
        for (int i = 0; i < 3; i++)
        {
            Press(Switch("SoundBtn"));
            saved.Add(Store.SavedInt("Sound"));
            applied.Add(Hooks.EffectsVolume);
        }

        // Sound starts on, so the first press stores 0; the volume applied is the same number as a
        // float.
        Assert.Equal([0, 1, 0], saved);
        Assert.Equal([0f, 1f, 0f], applied);
        Assert.False(Switch("SoundBtn").GetComponent<SettingsToggle>()!.IsOn);
        // The music setting must not follow the sound switch.
        Assert.Equal(1, Store.SavedInt("Music"));
    }

    [Fact]
    public void The_music_switch_stores_the_music_volume_and_sets_the_player_it_plays_through()
    {
        // Creates the music player before the switch is pressed, as it is the volume of its track
        // that is checked.
        BackgroundMusic.Ensure();
        Panels.Show(PanelNames.HomeMenu);
        Settle();

        Press(Switch("MusicBtn"));
        Assert.Equal(0, Store.SavedInt("Music"));
        // The stored value alone would not prove that the playing track went silent, so the
        // backend's volume is read too.
        Assert.Equal(0f, ((NullAudioBackend)Host.Backend.Audio).MusicVolume);

        Press(Switch("MusicBtn"));
        Assert.Equal(1, Store.SavedInt("Music"));
        Assert.Equal(1f, ((NullAudioBackend)Host.Backend.Audio).MusicVolume);
        Assert.Equal(1, Store.SavedInt("Sound"));
    }

    // Without a window the switch keeps only the stored value and its picture; sound and music are left alone.
    [Fact]
    public void The_fullscreen_switch_stores_its_state_and_shows_it_each_way()
    {
        foreach (var name in new[] { "icon_fullscreen_on", "icon_fullscreen_off" })
        {
            // The pictures are told apart by name, so blank ones do: 4 by 4 pixels at four bytes
            // each take 64 bytes.
            SpriteRegistry.Register(new Sprite(name, new ImageData(4, 4, new byte[64]), 100f));
        }
        Panels.Show(PanelNames.HomeMenu);
        Settle();
        var switched = Switch("FullscreenBtn");
        var saved = new List<(int, string?)>();
        for (int i = 0; i < 3; i++)
        {
            Press(switched);
            // A frame passes between the press and the reading of the picture.
            Host.Step();
            saved.Add((Store.SavedInt("Fullscreen"), switched.GetComponent<UIImage>()!.SpriteName));
        }

        // Fullscreen starts off, unlike sound and music, so the first press stores 1.
        Assert.Equal([(1, "icon_fullscreen_on"), (0, "icon_fullscreen_off"), (1, "icon_fullscreen_on")], saved);
        Assert.Equal((1, 1), (Store.SavedInt("Sound"), Store.SavedInt("Music")));
    }

    [Fact]
    public void A_switch_shows_what_the_store_says_even_when_the_other_screen_changed_it()
    {
        // The menu is already built by now, so the switch has to read the store when it is shown
        // and not only when it is made.
        Store.SetInt("Music", 0);
        Panels.Show(PanelNames.HomeMenu);
        Host.Step();

        Assert.False(Switch("MusicBtn").GetComponent<SettingsToggle>()!.IsOn);
        Assert.True(Switch("SoundBtn").GetComponent<SettingsToggle>()!.IsOn);
    }
}
