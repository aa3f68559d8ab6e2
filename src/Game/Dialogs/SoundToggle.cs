namespace BubbleForest.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// A settings switch: its picture says whether effects (or music) are on; a click switches them.
public sealed class SoundToggle : Component
{
    public bool Music;
    public UIImage? Picture;

    private bool? shown;

    public static string PictureFor(bool music, bool on) => (music ? "icon_music_" : "icon_sound_") + (on ? "on" : "off");

    public bool IsOn => Music ? SoundSettings.MusicOn : SoundSettings.SoundOn;

    public void Switch()
    {
        MenuCommands.Tap();
        if (Music)
        {
            SoundSettings.MusicOff();
        }
        else
        {
            SoundSettings.SoundOff();
        }
        Refresh();
    }

    // Both switches of a screen follow the store, wherever the other one was pressed.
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
        Picture.SpriteName = PictureFor(Music, on);
    }
}
