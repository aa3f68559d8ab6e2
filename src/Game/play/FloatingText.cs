namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;

// The text of a score popup: it rises and fades over its second on screen.
public sealed class FloatingText : Component
{
    public const float RiseUnitsPerSecond = 1.2f;

    public string Text = "";

    private float shownFor;

    protected override void Update()
    {
        shownFor += Time.DeltaTime;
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
