namespace BubbleForest.Remote;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// The update prompt: the offer's title, update, and for an optional offer a "later" that opens the level. Closing
/// an optional prompt (its close button or the back key) opens the level too; closing a forced one brings it back.
/// It sits on the canvas, beside the panel it shows, so it can ask again once the panel is gone.
/// </summary>
public sealed class UpdatePromptDialog : Component
{
    public GameObject? Panel;
    public GameObject? Title;
    public GameObject? UpdateButton;
    public GameObject? LaterButton;

    private Action? cancel;
    private string package = "";
    private bool answered;
    private bool askAgain;

    public bool IsForced { get; private set; }

    public static UpdatePromptDialog? OnScreen() =>
        Panels.Find(PanelNames.UpdatePrompt)?.Transform.Parent?.GameObject.GetComponent<UpdatePromptDialog>();

    public void Ask(UpdatePromptText text, bool forced, string package, Action cancel)
    {
        (IsForced, this.package, this.cancel, answered) = (forced, package, cancel, false);
        Widgets.SetText(Title, text.Title);
        Widgets.SetText(UpdateButton?.Transform.Find("Label")?.GameObject, text.Positive);
        Widgets.SetText(LaterButton?.Transform.Find("Label")?.GameObject, text.Negative);
        LaterButton?.SetActive(!forced);
        Panel?.SetActive(true);
    }

    // The store page opens; the level does not.
    public void TakeUpdate()
    {
        answered = true;
        MenuPanel.Of(Panel)?.Close();
        UpdateGate.OpenStorePage(package);
    }

    public void Later()
    {
        answered = true;
        MenuPanel.Of(Panel)?.Close();
        cancel?.Invoke();
    }

    // However it was closed: a close that was no answer dismisses the prompt.
    public void PanelHidden()
    {
        if (answered)
        {
            return;
        }
        answered = true;
        if (IsForced)
        {
            askAgain = true;
        }
        else
        {
            cancel?.Invoke();
        }
    }

    protected override void Update()
    {
        if (askAgain)
        {
            askAgain = false;
            UpdateGate.Run(cancel ?? (() => { }));
        }
    }
}
