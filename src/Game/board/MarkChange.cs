namespace BubbleForest.Board;

// The sign of a ball that takes a new colour after every shot.
public sealed class MarkChange : Marker
{
    public string change_sprite = "marker_change";

    protected override void OnEnable() => ShowImage(change_sprite);
}
