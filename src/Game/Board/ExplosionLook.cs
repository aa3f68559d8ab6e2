namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Tweening;

// The pop of a ball: a punch of its scale with a burst of bubbles, then it fades and shrinks away (ExplosionPop).
public static class ExplosionLook
{
    public const float PunchSeconds = 0.15f;
    public const float VanishSeconds = 0.2f;
    public const float EffectZ = -8f;

    // Pops and bursts made as the level opens: a group this large pops without making anything.
    public const int KeptAtStart = 16;

    /// <summary>Pops the ball; at the end its object is removed after a second when asked, then the action runs.</summary>
    public static void Play(BoardBall b, bool remove, Action? onComplete = null)
    {
        var run = b.Run;
        var t = b.Transform;
        run.Sounds.Play("newclear");
        run.Bursts.Next().Play(run, new Vector3(t.Position.X, t.Position.Y, EffectZ));
        run.Pops.Next().Play(b, remove, onComplete);
    }

    /// <summary>Makes the level's kept pops and bursts before its first pop.</summary>
    public static void Prepare(LevelRun run)
    {
        foreach (var pop in run.Pops.Fill(KeptAtStart))
        {
            pop.Ready();
        }
        foreach (var burst in run.Bursts.Fill(KeptAtStart))
        {
            burst.Ready(run, new Vector3(0, 0, EffectZ));
        }
    }

    public static Tweener Fade(SpriteRenderer image, float end, float seconds) =>
        Tweens.To(() => image.Alpha, a => image.Alpha = a, end, seconds).SetTarget(image);
}
