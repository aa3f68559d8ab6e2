namespace BubbleForest.Board;

// The chain over a ball that only a lock ball of its Row can free; it stays drawn.
public sealed class MarkChain : Marker
{
    public string ChainSprite = "marker_chain";

    protected override void OnEnable() => ShowImage(ChainSprite);
}
