namespace BubbleForest.Dialogs;

using BubbleForest.Flow;
using BubbleForest.Progress;

// The settings' two switches: effects and music, each stored as a volume of 0 or 1 and applied at once.
public static class SoundSettings
{
    public static bool SoundOn => ProgressKeys.Sound.Read() == 1;

    public static bool MusicOn => ProgressKeys.Music.Read() == 1;

    public static void SoundOff()
    {
        int volume = SoundOn ? 0 : 1;
        ProgressHooks.Sound.SetEffectsVolume(volume);
        ProgressKeys.Sound.Write(volume);
        ProgressStore.Flush();
    }

    public static void MusicOff()
    {
        int volume = MusicOn ? 0 : 1;
        BackgroundMusic.Instance?.SetVolume(volume);
        ProgressKeys.Music.Write(volume);
        ProgressStore.Flush();
    }
}
