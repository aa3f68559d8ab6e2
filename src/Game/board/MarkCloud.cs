namespace BubbleForest.Board;

// The cloud over a ball until a neighbour goes.
public sealed class MarkCloud : Marker
{
    public string cloudSprite = "mark_cloud";

    public void destroyCloud(float seconds)
    {
    }

    protected override void Start() => ShowImage(cloudSprite);
}
