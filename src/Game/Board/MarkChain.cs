namespace BubbleForest.Board;

// The chain over a ball that only a lock ball of its row can free; it stays drawn.
public sealed class MarkChain : Marker
{
    public string ChainSprite = "marker_chain";

    protected override void OnEnable() => ShowImage(ChainSprite);
}
