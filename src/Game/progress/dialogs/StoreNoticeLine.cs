namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

// On every screen's canvas: shows what the store has to tell the player (StoreNotice), one line at a time, for ten
// seconds each, low on the screen where nothing else is written. A notice goes to the first screen up when it comes.
public sealed class StoreNoticeLine : Component
{
    public const string LineName = "StoreProblem";
    public const float Seconds = 10f;

    private static readonly Vector2 Place = new(0f, -360f);
    private static readonly Vector2 Size = new(1000f, 110f);

    private UIText? line;
    private float shownFor;

    // A notice found at start-up is up as the screen is.
    protected override void Awake() => ShowNext();

    protected override void Update()
    {
        if (line is { } shown && shown.GameObject.ActiveSelf)
        {
            shownFor += Time.UnscaledDeltaTime;
            if (shownFor < Seconds)
            {
                return;
            }
            shown.GameObject.SetActive(false);
        }
        ShowNext();
    }

    private void ShowNext()
    {
        if (StoreNotice.Take() is not { } text)
        {
            return;
        }
        line ??= Build();
        line.Text = text;
        shownFor = 0f;
        line.GameObject.SetActive(true);
    }

    private UIText Build()
    {
        var text = DialogParts.Bold(GameObject, LineName, "", Place, Size, 36f, DialogStyle.CounterOutline);
        text.WordWrap = true;
        return text;
    }
}
