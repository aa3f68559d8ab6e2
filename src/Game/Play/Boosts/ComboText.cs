/*
 * Shows one praise picture at a time: Show picks it and activates the object, then Pop grows it
 * from 0.3 scale, holds it, fades it and deactivates the object, about 1.15 seconds in all. A
 * further Show restarts that sequence.
 */
namespace BubbleForest.Play.Boosts;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

// The praise a combo earns ("Good", "Great" and on), popped over the launcher for a moment.
public sealed class ComboText : Component
{
    public const float PopSeconds = 0.3f;
    public const float HoldSeconds = 0.6f;
    public const float FadeSeconds = 0.25f;

    public string[] Pictures = ["combo_good", "combo_great", "combo_perfect", "combo_amazing"];
    public UIImage? Picture;
    public int Index;

    // A combo past the last picture shows the last.
    public void Show(int index)
    {
        Index = Math.Clamp(index, 0, Pictures.Length - 1);
        GameObject.SetActive(true);
        Picture?.SpriteName = Pictures[Index];
        // An earlier Pop left running would reach its SetActive(false) and hide the new picture
        // too soon.
        StopAllCoroutines();
        StartCoroutine(Pop());
    }

    private IEnumerator Pop()
    {
        // A replaced Pop can leave its scale or fade tween going, which would fight the values
        // reset below.
        Tweens.Kill(this);
        Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        Picture?.Alpha = 1f;
        Transform.DoScale(1f, PopSeconds).SetEase(Ease.OutBack).SetTarget(this);
        yield return Waits.Seconds(PopSeconds + HoldSeconds);
        if (Picture is { } picture)
        {
            Tweens.To(() => picture.Alpha, a => picture.Alpha = a, 0f, FadeSeconds).SetTarget(this);
        }
        yield return Waits.Seconds(FadeSeconds);
        GameObject.SetActive(false);
    }
}
