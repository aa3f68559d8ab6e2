namespace BubbleForest.Sharing;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

/// <summary>
/// Sharing the screen: a picture of it goes to "screenshot.png" in the data folder, and a notice tells the
/// player where, from the next frame on, so the notice is not in the picture. Without a window, a data folder or
/// a picture written, the notice says so and why.
/// </summary>
public sealed class ScreenShare : Component
{
    public const string FileName = "screenshot.png";
    public const string SavedTitle = "Picture Saved";
    public const string NotSavedTitle = "No Picture";
    public const string NoWindow = "Pictures of the screen can only be taken in the game's window.";
    public const string NoFolder = "There is no data folder to save the picture in this time.";
    public const string NotDrawn = "The window drew no picture to save this time.";

    // The window draws the picture in the frame it is asked for; a notice waits no longer than this for it.
    private const int WaitFrames = 30;

    public GameObject? Notice;
    public GameObject? Title;
    public GameObject? Message;

    public static string SavedAs(string path) => "The picture of the screen is saved as\n" + path;

    public static string NotSaved(string why) => "The picture could not be saved:\n" + why;

    public void Share()
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        StartCoroutine(ShareSequence());
    }

    private IEnumerator ShareSequence()
    {
        (string Title, string Text)? told = null;
        Capture((title, text) => told = (title, text));
        // The notice shows from the next frame on, once the window has said how the picture went.
        yield return null;
        for (int frame = 1; told is null && frame < WaitFrames; frame++)
        {
            yield return null;
        }
        var (heading, message) = told ?? (NotSavedTitle, NotDrawn);
        Widgets.SetText(Title, heading);
        Widgets.SetText(Message, message);
        Notice?.SetActive(true);
    }

    private static void Capture(Action<string, string> tell)
    {
        if (ServiceSettings.Current.DataFolder is not { } folder)
        {
            tell(NotSavedTitle, NoFolder);
            return;
        }
        if (Runtime.Current.Backend is not IScreenCapture capture)
        {
            tell(NotSavedTitle, NoWindow);
            return;
        }
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        capture.RequestScreenshot(path, problem => tell(problem is null ? SavedTitle : NotSavedTitle, problem is null ? SavedAs(path) : NotSaved(problem)));
    }
}
