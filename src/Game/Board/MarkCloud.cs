namespace BubbleForest.Board;

using BubbleForest.Engine.Tweening;

// The cloud over a ball until a neighbour goes.
public sealed class MarkCloud : Marker
{
    public string CloudSprite = "marker_cloud";

    // The fade runs on even when the marker is switched off right after.
    public void DestroyCloud(float seconds)
    {
        if (Image is not { } image)
        {
            ShowImage(null);
            return;
        }
        ExplosionLook.Fade(image, 0f, seconds).OnComplete(() => ShowImage(null));
    }

    protected override void OnEnable() => ShowImage(CloudSprite);
}
