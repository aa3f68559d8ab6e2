namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The lock of a ball that frees the chains of its row; it breaks outside the ball so it outlives it.
public sealed class MarkLockCore : Marker
{
    public const float FrameSeconds = 0.1f;

    public List<string> Sprites = ["marker_lock_0", "marker_lock_1", "marker_lock_2"];

    public void DestroyChainAnimation() => StartCoroutine(ChainAnimation());

    protected override void Start()
    {
        ShowImage(Sprites.FirstOrDefault());
        Transform.LocalPosition -= new Vector3(0, 0.2f, 0);
    }

    private IEnumerator ChainAnimation()
    {
        Transform.SetParent(GameObject.Find("-Meshes")?.Transform);
        foreach (var frame in Sprites)
        {
            ShowImage(frame);
            yield return Waits.Seconds(FrameSeconds);
        }
        Destroy(GameObject);
    }
}
