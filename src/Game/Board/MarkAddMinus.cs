/*
 * Shows a plus or minus sign over a ball and animates the switch kind. Show picks the sprite and,
 * for a switch ball, starts the endless wobble. ShowSwitch then plays each turn as one sequence
 * that pauses that wobble and restarts it when the sequence is killed.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Tweening;

// The add or minus sign of a move-changing ball; the switch kind wobbles and flashes a ring when it turns.
public sealed class MarkAddMinus : Marker
{
    public const float RingScale = 0.7f;
    public const float SwellSeconds = 0.1f;
    public const float RingFadeSeconds = 0.5f;

    public string AddSprite = "marker_add";
    public string MinuSprite = "marker_minus";
    public string SwitchAddSprite = "marker_switchAdd";
    public string SwitchMinuSprite = "marker_switchMinus";
    public string AperturePrefab = EffectTemplates.Aperture;
    public bool ShowAdd;
    public Tweener? RotationTweener;
    public Sequence? Sequence;

    public void Show(bool showAdd, bool isSwitch)
    {
        ShowAdd = showAdd;
        ShowImage(isSwitch ? (showAdd ? SwitchAddSprite : SwitchMinuSprite) : (showAdd ? AddSprite : MinuSprite));
        if (isSwitch)
        {
            // Calling Show again keeps the existing tween, so endless wobbles don't pile up on one
            // transform.
            RotationTweener ??= Wobble.Start(Transform);
        }
        Enabled = true;
    }

    // The sign swells, turns at its largest and settles while the ring fades out; then the wobble starts over.
    public void ShowSwitch(bool showAdd)
    {
        ShowAdd = showAdd;
        // Kill comes before the pause because the old sequence's OnKill restarts the wobble, which
        // would otherwise shake through the new swell.
        Sequence?.Kill();
        RotationTweener?.Pause();
        var ring = EffectTemplates.SpawnAt(GetComponentInParent<BoardBall>()!.Run, AperturePrefab, Transform.Position, Transform.Parent);
        ring?.Transform.LocalScale = new Vector3(RingScale);
        Sequence = Tweens.Sequence().SetTarget(Transform)
            .Append(Transform.DoScale(Vector3.One * 1.5f, SwellSeconds))
            .AppendCallback(() => ShowImage(showAdd ? SwitchAddSprite : SwitchMinuSprite))
            .Append(Transform.DoScale(Vector3.One, SwellSeconds));
        if (ring?.GetComponent<SpriteRenderer>() is { } image)
        {
            // Alpha drives the scale as well: at alpha 0.5 the ring is 0.35 in size, and it
            // vanishes at 0.
            Sequence.Join(Tweens.To(() => image.Alpha, a =>
            {
                image.Alpha = a;
                ring.Transform.LocalScale = new Vector3(a * RingScale);
            }, 0f, RingFadeSeconds));
        }
        Sequence.OnKill(() =>
        {
            RotationTweener?.Restart();
            Destroy(ring);
        });
    }
}
