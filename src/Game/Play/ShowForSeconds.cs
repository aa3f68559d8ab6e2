namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A notice that hides itself a moment after it is shown.
public sealed class ShowForSeconds : Component
{
    public float Seconds = 1.5f;

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Waits.Seconds(Seconds);
        GameObject.SetActive(false);
    }
}
