namespace BubbleForest.Board;

// A plain minus sign; no ball kind turns it on.
public sealed class MarkMinus : Marker
{
    public string minusSprite = "mark_minus";

    protected override void Start() => ShowImage(minusSprite);
}
