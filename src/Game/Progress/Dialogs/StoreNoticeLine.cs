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

    // Between the level's board and its launcher, and under home's play button.
    public const float LowY = -360f;

    // On the map, between the counters at the top and a dialog's title.
    public const float HighY = 740f;

    private static readonly Vector2 Size = new(1000f, 110f);

    private UIText? line;
    private float shownFor;
    private float y = LowY;

    // Puts the line on a screen's canvas at height y (from its centre); a notice found at start-up is up at once.
    public static StoreNoticeLine AddTo(GameObject canvas, float y = LowY)
    {
        var notices = canvas.AddComponent<StoreNoticeLine>();
        notices.y = y;
        notices.ShowNext();
        return notices;
    }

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
        var text = DialogParts.Bold(GameObject, LineName, "", new Vector2(0f, y), Size, 36f, DialogStyle.CounterOutline);
        text.WordWrap = true;
        return text;
    }
}
