/*
 * Moves one ball out from a landing point and back as a hand-written coroutine, a state machine
 * stepped through MoveNext. Play loads the fields and starts it; Begin waits for a fixed step, Aim
 * works out the target, Out and Back slide the ball, and End releases it. Play overwrites that
 * state, so call it only while Free is true.
 */
namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Pooling;
using BubbleForest.Engine.Timing;

// One rippling ball pushed away from the landing point and back, a frame at a time. It is kept and played again
// by the next ripple once its sequence has ended: a new routine for every rippling ball was the ripple's garbage.
public sealed class RipplePush : IEnumerator, IReusable
{
    private enum Step { Begin, AfterFixedStep, Out, Back, Over }

    private Step step = Step.Over;
    private BallFlight? flight;
    private Vector3 origin;
    private float force;
    private Vector3 start;
    private Vector3 from;
    private Vector3 pushed;
    /// <summary>
    /// Progress per second: elapsed time times this gives the 0 to 1 position along the slide.
    /// </summary>
    private float speed;
    private float began;

    public Coroutine? Sequence { get; private set; }

    public object? Current { get; private set; }

    /// <summary>Free for the next ripple: its last push has ended and the scheduler has let its sequence go.</summary>
    public bool Free => Sequence is null || Sequence.Reusable;

    public void Play(LevelController main, BallFlight target, Vector3 from, float push)
    {
        flight = target;
        origin = from;
        force = push;
        step = Step.Begin;
        Current = null;
        // Comes last because the routine reads the fields set above; the old sequence is handed
        // back for reuse.
        Sequence = main.StartCoroutine(this, Sequence);
    }

    public bool MoveNext()
    {
        var ball = flight!;
        switch (step)
        {
            case Step.Begin:
                return Begin(ball);
            case Step.AfterFixedStep:
                return Aim(ball);
            case Step.Out:
                return Out(ball, Time.GameTime);
            case Step.Back:
                return Back(ball, Time.GameTime);
            default:
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException();

    private bool Begin(BallFlight ball)
    {
        ball.AnimStarted = true;
        ball.Run.RipplingBalls.Add(ball.GameObject);
        // A ball tagged this way is listed as rippling but never moved.
        if (ball.GameObject.Tag == "centerball")
        {
            return End();
        }
        step = Step.AfterFixedStep;
        Current = Waits.FixedStep();
        return true;
    }

    private bool Aim(BallFlight ball)
    {
        Current = null;
        var t = ball.Transform;
        var grandparent = t.Parent?.Parent;
        // The ball may have been destroyed or detached during the wait, and the grandparent's
        // rotation is needed below.
        if (ball.IsDestroyed || t.Parent is null || grandparent is null)
        {
            ball.AnimStarted = false;
            return End();
        }
        // Nearer balls are pushed harder: distance 0.5 adds 2, distance 2 adds 0.5. A final force
        // of 2 moves the ball 0.2 units at speed 10, so 0.1 seconds each way.
        force += 1 / Vector3.Distance(t.Position, origin);
        // The offset is in world space but the slide is in local space, so the grandparent's turn
        // is taken out.
        var direction = Rotate(t.Position - origin, -grandparent.Rotation);
        start = t.LocalPosition;
        speed = force * 5;
        // A ball exactly at the origin has no direction and normalises to NaN; it skips the
        // outward slide.
        if (float.IsFinite(direction.X) && float.IsFinite(direction.Y))
        {
            pushed = start + direction * force / 10;
            began = Time.GameTime;
            step = Step.Out;
            if (Moved(ball, start, pushed, 0))
            {
                return true;
            }
        }
        return StartBack(ball);
    }

    private bool Out(BallFlight ball, float now) =>
        Moved(ball, start, pushed, (now - began) * speed) || StartBack(ball);

    private bool StartBack(BallFlight ball)
    {
        // Starts from where the ball is, since the last outward frame usually stops short of the
        // full push.
        from = ball.Transform.LocalPosition;
        began = Time.GameTime;
        step = Step.Back;
        return Moved(ball, from, start, 0) || Finish(ball);
    }

    private bool Back(BallFlight ball, float now) =>
        Moved(ball, from, start, (now - began) * speed) || Finish(ball);

    private bool Finish(BallFlight ball)
    {
        // Restores the exact resting place, which the last frame rarely hits; a falling ball keeps
        // its own position.
        if (!ball.Falling && !ball.IsDestroyed)
        {
            ball.Transform.LocalPosition = start;
        }
        ball.AnimStarted = false;
        return End();
    }

    private bool End()
    {
        step = Step.Over;
        // Lets go of the ball while this object waits for reuse; Sequence stays, as Free reads it.
        flight = null;
        Current = null;
        return false;
    }

    // One frame of a push at progress k; false once it is over, or the ball falls or goes.
    private static bool Moved(BallFlight flight, Vector3 from, Vector3 to, float k)
    {
        if (k < 1 && !flight.Falling && !flight.IsDestroyed)
        {
            flight.Transform.LocalPosition = Vector3.Lerp(from, to, k);
            return true;
        }
        return false;
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        double a = degrees * Math.PI / 180;
        var turned = new Vector3((float)(v.X * Math.Cos(a) - v.Y * Math.Sin(a)), (float)(v.X * Math.Sin(a) + v.Y * Math.Cos(a)), 0);
        return Vector3.Normalize(turned);
    }
}
