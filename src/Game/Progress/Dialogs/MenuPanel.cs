namespace BubbleForest.Progress.Dialogs;

using System.Collections;
using BubbleForest.Engine.Scene;

/// <summary>
/// The behaviour every menu panel and dialog shares: the pop-up sound when shown, the moment its opening
/// animation ends, and the close (what the panel does on closing, then hidden, play resuming under it).
/// What a particular panel does at those moments is its own component's, through the events.
/// </summary>
public sealed class MenuPanel : Component
{
    // Play the pop-up sound when shown (a dialog with a pop-in plays its own).
    public bool PlayOnEnable = true;

    public event Action? Shown;

    public event Action? Opened;

    // Raised when the close begins, before the panel is hidden.
    public event Action? Closing;

    public event Action? Hidden;

    // A dialog's video element: shown only while the direct network holds a video, and put back when the panel hides.
    public const string VideoElementPath = "Fit/Panel/Image/Video";

    public static MenuPanel? Of(GameObject? target) => target?.GetComponent<MenuPanel>();

    public void Close()
    {
        if (GetComponent<DialogPopup>() is { } popup)
        {
            popup.Close();
            return;
        }
        ProgressHooks.Sound.Play(Clips.PopupOut);
        ProgressHooks.Commands.Close(GameObject);
    }

    // The close command calls this as it hides the panel.
    internal void RaiseClosing() => Closing?.Invoke();

    internal void OpeningFinished() => Opened?.Invoke();

    protected override void OnEnable()
    {
        bool popsIn = GetComponent<DialogPopup>() is not null;
        if (PlayOnEnable && !popsIn)
        {
            ProgressHooks.Sound.Play(Clips.PopupIn);
        }
        if (!ProgressHooks.Videos.HasDirectVideo)
        {
            VideoElement()?.SetActive(false);
        }
        Shown?.Invoke();
        if (!popsIn)
        {
            StartCoroutine(OpenNextFrame());
        }
    }

    protected override void OnDisable()
    {
        VideoElement()?.SetActive(true);
        Hidden?.Invoke();
    }

    private GameObject? VideoElement() => Transform.Find(VideoElementPath)?.GameObject;

    private IEnumerator OpenNextFrame()
    {
        yield return null;
        OpeningFinished();
    }
}
