/*
 * Recolours a ball or switches its obstacle state, mostly by fading the image out, making the
 * change while it is invisible and fading it back in. Colour changes end in SetColor, so code,
 * image, marker and tag move together; the add/minus switch flips the ball's flags directly and
 * has its marker redraw. Where a method tests IsOnScreen, a ball outside the view keeps its state
 * as well as its look.
 */
namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

// The colour and obstacle changes a ball goes through between shots; those that show only happen on screen.
public sealed partial class BallLook
{
    public const float CloudFadeSeconds = 1f;
    public const float FadeStepSeconds = 0.015f;
    public const int FadeSteps = 10;
    public const float KillMetalFadeSeconds = 0.15f;

    // A random colour still on the board, blue when none is left.
    public void ChangeRandomColor()
    {
        BoardColors.GetColorsInGame(Run);
        SetColor(BallCodeTable.RandomColor(Run.Colors.InPlay));
        // SetColor may have switched on an animator for the new code, so this has to come after it
        // to leave a still image.
        GameObject.GetComponents<BallAnimator>().ForEach(a => a.Enabled = false);
    }

    public void ChangeRandomColorWithEffect()
    {
        if (IsOnScreen())
        {
            StartCoroutine(FadeThrough(ChangeRandomColor));
        }
    }

    /// <summary>
    /// There is no screen test here, so a ball outside the view is recoloured too.
    /// </summary>
    public void ChangeTwoColorBallToNormalWithEffect(BallColor code) => StartCoroutine(FadeThrough(() => SetColor(code)));

    public void ChangeCloseFlagWithEffect()
    {
        if (IsOnScreen())
        {
            Marker<MarkClose>()?.ChangeCloseFlagWithEffect();
        }
    }

    public void SwitchAddMinus()
    {
        if (!IsOnScreen() || BallComponent is not { } b)
        {
            return;
        }
        // The new sign is worked out before either flag is written. An add ball ends with
        // MinusBall true and AddBall false, and a minus ball the other way round.
        bool add = !b.AddBall;
        b.MinusBall = b.AddBall;
        b.AddBall = add;
        Marker<MarkAddMinus>()?.ShowSwitch(add);
    }

    public void SwitchKillMetal()
    {
        if (!IsOnScreen() || BallComponent is not { } b)
        {
            return;
        }
        // The target is fixed now, but Code changes only in the last callback, after two fades of
        // 0.15 seconds; until then the ball still counts as its old kind.
        var target = b.Code == BallColor.kill ? BallColor.metal : BallColor.kill;
        RotationTweener?.Pause();
        var fade = Tweens.Sequence().SetTarget(Transform);
        if (MainSpriteRenderer is { } image)
        {
            // The image is swapped at zero alpha, ahead of SetColor, so that the new one is what
            // fades in.
            fade.Append(ExplosionLook.Fade(image, 0f, KillMetalFadeSeconds))
                .AppendCallback(() => image.SpriteName = Sprites[(int)target - 1])
                .Append(ExplosionLook.Fade(image, 1f, KillMetalFadeSeconds));
        }
        fade.AppendCallback(() =>
        {
            RotationTweener?.Restart();
            SetColor(target);
        });
    }

    public void RemoveCloudBlocker()
    {
        // Removes only the look; UpdateAroundCloudState clears the CloudBall flag itself.
        if (EffectTransform?.GetComponent<MarkCloud>() is { } cloud)
        {
            cloud.DestroyCloud(CloudFadeSeconds);
            cloud.Enabled = false;
        }
    }

    // Whether the ball's centre is inside the visible world, the play column of a wide window included.
    public bool IsOnScreen()
    {
        var (halfWidth, top) = BoardLayout.ViewExtent();
        var p = Transform.Position;
        return Math.Abs(p.X) <= halfWidth && Math.Abs(p.Y) <= top;
    }

    // Real-time steps, so the change goes on while the game is paused.
    private IEnumerator FadeThrough(Action change)
    {
        yield return Waits.RealSeconds(FadeStepSeconds);
        // Alpha falls from 0.9 to 0, the change runs, then alpha rises from 0.1 to 1. With the
        // first wait and none after the last step, that is 20 waits of 0.015 seconds, about 0.3 in
        // total.
        for (int i = FadeSteps - 1; i >= 0; i--)
        {
            SetAlpha(i / (float)FadeSteps);
            yield return Waits.RealSeconds(FadeStepSeconds);
        }
        change();
        for (int i = 1; i <= FadeSteps; i++)
        {
            SetAlpha(i / (float)FadeSteps);
            if (i < FadeSteps)
            {
                yield return Waits.RealSeconds(FadeStepSeconds);
            }
        }
    }

    /// <summary>
    /// Writes white with the given alpha, so any other tint on the image is lost.
    /// </summary>
    private void SetAlpha(float alpha) => MainSpriteRenderer?.Color = Color.White.WithAlpha(alpha);
}
