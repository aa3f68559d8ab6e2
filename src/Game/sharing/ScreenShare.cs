namespace BubbleForest.Sharing;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

/// <summary>
/// Sharing the screen: a picture of it goes to "screenshot.png" in the data folder, and a notice tells the
/// player where, from the next frame on, so the notice is not in the picture. Without a window (or without a
/// data folder) the notice says why there is no picture.
/// </summary>
public sealed class ScreenShare : Component
{
    public const string FileName = "screenshot.png";
    public const string NoWindow = "Pictures of the screen can only be taken in the game's window.";
    public const string NoFolder = "There is no data folder to save the picture in this time.";

    public GameObject? Notice;
    public GameObject? Message;

    public static string SavedAs(string path) => "The picture of the screen is saved as\n" + path;

    public void Share()
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        StartCoroutine(ShareSequence());
    }

    private IEnumerator ShareSequence()
    {
        string text = Capture();
        yield return null;
        Widgets.SetText(Message, text);
        Notice?.SetActive(true);
    }

    private static string Capture()
    {
        if (ServiceSettings.Current.DataFolder is not { } folder)
        {
            return NoFolder;
        }
        if (Runtime.Current.Backend is not IScreenCapture capture)
        {
            return NoWindow;
        }
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        capture.RequestScreenshot(path);
        return SavedAs(path);
    }
}
