namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// A settings switch: its picture says whether its setting (effects, music, fullscreen) is on; a click switches it.
public sealed class SettingsToggle : Component
{
    public SettingsSwitch Setting;
    public UIImage? Picture;

    private bool? shown;

    public static string PictureFor(SettingsSwitch setting, bool on) => setting switch
    {
        SettingsSwitch.Music => "icon_music_",
        SettingsSwitch.Fullscreen => "icon_fullscreen_",
        _ => "icon_sound_",
    } + (on ? "on" : "off");

    public bool IsOn => Setting switch
    {
        SettingsSwitch.Music => SoundSettings.MusicOn,
        SettingsSwitch.Fullscreen => FullscreenSetting.On,
        _ => SoundSettings.SoundOn,
    };

    public void Switch()
    {
        MenuCommands.Tap();
        switch (Setting)
        {
            case SettingsSwitch.Music:
                SoundSettings.MusicOff();
                break;
            case SettingsSwitch.Fullscreen:
                FullscreenSetting.Switch();
                break;
            default:
                SoundSettings.SoundOff();
                break;
        }
        Refresh();
    }

    // Every switch of a screen follows the store, wherever it was changed (another switch, the window's keys).
    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        bool on = IsOn;
        if (Picture is null || shown == on)
        {
            return;
        }
        shown = on;
        Picture.SpriteName = PictureFor(Setting, on);
    }
}
