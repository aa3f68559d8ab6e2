/*
 * Shows the glass picture at start, then steps through GlassSprites in a coroutine when the glass
 * breaks.
 */
namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Timing;

// The glass that the first match breaks.
public sealed class MarkGlass : Marker
{
    public const float FrameSeconds = 0.05f;

    public string glassSprite = "mark_glass";
    public List<string> GlassSprites = new();

    public void DestroyGlassAnimation() => StartCoroutine(glassAnimation());

    protected override void Start() => ShowImage(glassSprite);

    private IEnumerator glassAnimation()
    {
        // Four frames would take 0.2 s; an empty list goes straight to clearing the picture.
        foreach (var frame in GlassSprites)
        {
            ShowImage(frame);
            yield return new WaitForSeconds(FrameSeconds);
        }
        ShowImage(null);
    }
}
