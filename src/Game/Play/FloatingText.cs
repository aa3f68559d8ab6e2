namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;

// The text of a score popup: it rises and fades over its second on screen, then hides, its popup kept for the
// next score. It hides a frame after its time is up, as a popup destroyed then would still be drawn in that frame.
public sealed class FloatingText : Component
{
    public const float RiseUnitsPerSecond = 1.2f;

    public string Text = "";

    private float shownFor;
    private double hideAt = double.PositiveInfinity;
    private bool timeUp;

    /// <summary>Shown and hidden again: its popup may be given the next score.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Shows <paramref name="text"/> for <paramref name="seconds"/> of game time from now.</summary>
    public void ShowFor(string text, float seconds)
    {
        Text = text;
        hideAt = Time.GameTimeIn(seconds);
    }

    protected override void Update()
    {
        if (IsDone)
        {
            return;
        }
        if (timeUp)
        {
            GetComponent<UIText>()?.Text = "";
            IsDone = true;
            return;
        }
        shownFor += Time.DeltaTime;
        timeUp = Time.Reached(hideAt);
        if (GetComponent<UIText>() is not { } shown)
        {
            return;
        }
        shown.Text = Text;
        shown.Alpha = Math.Clamp(1.6f - shownFor / ScorePopups.Seconds, 0f, 1f);
        var p = Transform.Position;
        Transform.Position = p with { Y = p.Y + RiseUnitsPerSecond * Time.DeltaTime };
    }
}
