namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Common;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Tests.Progress.Dialogs;

// Dialogs on a canvas with a returning player's economy, a desktop that only records what it was asked to
// open, and a device whose language and zone the test sets.
public abstract class MenuTest : DialogTest
{
    protected MenuTest()
    {
        UrlOpener.Current = Opener;
        TransitionScene.Register();
    }

    protected RecordingUrlOpener Opener { get; } = new();

    protected static PlayerEconomy Economy => PlayerEconomy.Current;

    protected static void OnDevice(string language, double utcOffset)
    {
        DeviceLocale.Language = language;
        DeviceLocale.UtcOffsetHours = utcOffset;
    }

    // The canvas stays through the load: what is tested is the commands, not the scene's contents.
    protected void OnScene(string name)
    {
        GameObject.DontDestroyOnLoad(Canvas);
        LoadScene(name);
    }
}
