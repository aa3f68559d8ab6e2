namespace BubbleForest.Board;

// The sign of a ball that takes a new colour after every shot.
public sealed class MarkChange : Marker
{
    public string change_sprite = "mark_change";

    protected override void Start() => ShowImage(change_sprite);
}
