namespace BubbleForest.Board;

// A plain minus sign; no ball kind turns it on.
public sealed class MarkMinus : Marker
{
    public string MinusSprite = "marker_minus";

    protected override void OnEnable() => ShowImage(MinusSprite);
}
