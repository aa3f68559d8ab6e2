namespace BubbleForest.Board;

// The sign of a ball that takes a new colour after every shot.
public sealed class MarkChange : Marker
{
    public string ChangeSprite = "marker_change";

    protected override void OnEnable() => ShowImage(ChangeSprite);
}
