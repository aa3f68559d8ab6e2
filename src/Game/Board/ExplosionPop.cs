namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tweening;

// One ball's pop, kept and played again on the next ball once it is over: its sequence and tweens read the ball
// they play on from here, so a pop makes nothing after the first.
public sealed class ExplosionPop : IReusable
{
    private Sequence? sequence;
    private Tweener? punch;
    private Tweener? scale;
    private Tweener? fade;
    private Transform? ball;
    private SpriteRenderer? image;
    private GameObject? removed;
    private Action? then;

    /// <summary>Free for the next ball: its last pop is over and the tween engine has let it go.</summary>
    public bool Free => sequence is null || sequence.Reusable;

    /// <summary>Pops <paramref name="b"/>; at the end its object is removed after a second (when asked), then the action runs.</summary>
    public void Play(BoardBall b, bool remove, Action? onComplete)
    {
        ball = b.Transform;
        image = b.GetComponent<BallLook>()?.MainSpriteRenderer;
        removed = remove ? b.GameObject : null;
        then = onComplete;
        sequence = Tweens.Replay(sequence) ?? Build();
        sequence.SetTarget(ball);
        punch!.SetTarget(ball).SetPunch(ball.LocalScale * 0.5f);
        scale!.SetTarget(ball);
        fade!.SetTarget(image);
    }

    /// <summary>Made before it is needed: free from the next tween pass on.</summary>
    public void Ready()
    {
        sequence ??= Build();
        sequence.Kill();
    }

    // Punch, then shrink and fade together; an image-less ball's fade changes nothing.
    private Sequence Build()
    {
        var made = Tweens.Sequence();
        punch = Tweens.Punch(() => ball!.LocalScale, s => ball!.LocalScale = s, Vector3.Zero, ExplosionLook.PunchSeconds, 0, 1f);
        scale = Tweens.To(() => ball!.LocalScale, s => ball!.LocalScale = s, Vector3.Zero, ExplosionLook.VanishSeconds);
        fade = Tweens.To(() => image?.Alpha ?? 0f, a => image?.Alpha = a, 0f, ExplosionLook.VanishSeconds);
        made.Append(punch).Append(scale).Join(fade).AppendCallback(Finish);
        return made;
    }

    private void Finish()
    {
        var gone = removed;
        var next = then;
        (ball, image, removed, then) = (null, null, null, null);
        if (gone is not null)
        {
            EngineObject.Destroy(gone, BoardBall.RemoveDelay);
        }
        next?.Invoke();
    }
}
