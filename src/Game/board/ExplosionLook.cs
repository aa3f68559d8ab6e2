/*
 * Plays the pop of a ball as one tween sequence, after starting its sound and a separate burst
 * effect. The punch takes 0.15 s, then shrinking and fading share the next 0.2 s, so the optional
 * callback comes after about 0.35 s.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Tweening;

// The pop of a ball: a punch of its scale with a burst of bubbles, then it fades and shrinks away.
public static class ExplosionLook
{
    public const float PunchSeconds = 0.15f;
    public const float VanishSeconds = 0.2f;
    public const float EffectZ = -8f;

    public static Sequence Play(BoardBall b, Action? onComplete)
    {
        var run = b.Run;
        var t = b.Transform;
        run.Sounds.Play("newclear");
        // Takes the ball's X and Y but a fixed Z; a null burst is skipped and the pop goes on.
        var burst = EffectTemplates.SpawnAt(run, EffectTemplates.BubbleExplode, new Vector3(t.Position.X, t.Position.Y, EffectZ));
        burst?.Transform.LocalScale = new Vector3(run.Scale);
        var sequence = Tweens.Sequence().SetTarget(t);
        sequence.Append(t.DoPunchScale(t.LocalScale * 0.5f, PunchSeconds, 0, 1f));
        sequence.Append(t.DoScale(0f, VanishSeconds));
        if (b.GetComponent<BallLook>()?.MainSpriteRenderer is { } image)
        {
            // Join runs the fade beside the shrink appended just before it; Append would start it
            // only once the ball had shrunk away.
            sequence.Join(Fade(image, 0f, VanishSeconds));
        }
        if (onComplete is not null)
        {
            sequence.AppendCallback(onComplete);
        }
        return sequence;
    }

    public static Tweener Fade(SpriteRenderer image, float end, float seconds) =>
        Tweens.To(() => image.Alpha, a => image.Alpha = a, end, seconds).SetTarget(image);
}
