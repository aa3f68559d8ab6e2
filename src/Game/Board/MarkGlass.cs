/*
 * Draws whole glass when enabled, and on DestroyGlassAnimation steps a coroutine through the
 * breaking frames, about 0.15 seconds for three.
 */
namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Timing;

// The glass that the first match breaks.
public sealed class MarkGlass : Marker
{
    public const float FrameSeconds = 0.05f;

    public string GlassSprite = "marker_glass";
    public List<string> GlassSprites = ["marker_glass_0", "marker_glass_1", "marker_glass_2"];

    public void DestroyGlassAnimation() => StartCoroutine(GlassAnimation());

    protected override void OnEnable() => ShowImage(GlassSprite);

    private IEnumerator GlassAnimation()
    {
        foreach (var frame in GlassSprites)
        {
            ShowImage(frame);
            yield return Waits.Seconds(FrameSeconds);
        }
        // Clears the image, or the last broken frame would stay over the ball.
        ShowImage(null);
    }
}
