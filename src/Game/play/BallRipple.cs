namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The ripple a landing sends through the touching balls: each is pushed away from the landing point and back.
public static class BallRipple
{
    public const int MaxBalls = 50;
    public const float Reach = 0.75f;
    public const float FirstForce = 0.15f;

    public static IEnumerator PushEffect(BoardBall landed)
    {
        var run = landed.Run;
        run.RipplingBalls.Clear();
        int r = landed.Row, c = landed.Column;
        bool alone = r == 0 && new[] { (0, c - 1), (0, c + 1), (1, c - 1), (1, c) }.All(p => run.BallAt(p.Item1, p.Item2) is null);
        var position = landed.Transform.Position;
        if (alone)
        {
            PlayHitAnimCorStart(run, landed.GameObject, position + new Vector3(0, run.BallDiameter / 2, 0), 0);
        }
        else
        {
            PlayHitAnim(run, landed.GameObject, position);
        }
        yield return Waits.Seconds(0.1f);
    }

    public static void PlayHitAnim(LevelRun run, GameObject from, Vector3 origin)
    {
        var p = from.Transform.Position;
        int mask = LayerMask.GetMask("Ball");
        var search = run.Search;
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), Reach * run.BallDiameter, mask, search.Overlaps);
        // Lent for this level of the ripple: the balls it reaches ask again, each into a list of its own.
        var found = search.RippleLists.Rent();
        Neighbours(from, search.Overlaps, found);
        // Each ball is asked in turn: the ripples started before it join the rippling set.
        foreach (var other in found)
        {
            if (!run.RipplingBalls.Contains(other) && run.RipplingBalls.Count < MaxBalls)
            {
                PlayHitAnimCorStart(run, other, origin, FirstForce);
            }
        }
        if (found.Count > 0 && !run.RipplingBalls.Contains(from))
        {
            PlayHitAnimCorStart(run, from, found[0].Transform.Position, 0);
        }
        search.RippleLists.Return(found);
    }

    // The other balls found, each once, nearest first; a loop, not a query, as each ripple asks again for its own.
    private static void Neighbours(GameObject from, List<Collider2D> colliders, List<GameObject> found)
    {
        foreach (var collider in colliders)
        {
            var go = collider.GameObject;
            if (go != from && !found.Contains(go))
            {
                found.Add(go);
            }
        }
    }

    public static void PlayHitAnimCorStart(LevelRun run, GameObject target, Vector3 origin, float force)
    {
        var flight = BallFlight.Of(target);
        if (flight.AnimStarted || run.Controller() is not { } main)
        {
            return;
        }
        main.StartCoroutine(PlayHitAnimCor(flight, origin, force));
        PlayHitAnim(run, target, origin);
    }

    private static IEnumerator PlayHitAnimCor(BallFlight flight, Vector3 origin, float force)
    {
        var run = flight.Run;
        flight.AnimStarted = true;
        run.RipplingBalls.Add(flight.GameObject);
        if (flight.GameObject.Tag == "centerball")
        {
            yield break;
        }
        yield return Waits.FixedStep();
        var t = flight.Transform;
        var grandparent = t.Parent?.Parent;
        if (flight.IsDestroyed || t.Parent is null || grandparent is null)
        {
            flight.AnimStarted = false;
            yield break;
        }
        force += 1 / Vector3.Distance(t.Position, origin);
        var direction = Rotate(t.Position - origin, -grandparent.Rotation);
        var start = t.LocalPosition;
        // Out and back played in place: nested routines would be two more objects for every rippling ball.
        float speed = force * 5;
        if (float.IsFinite(direction.X) && float.IsFinite(direction.Y))
        {
            var pushed = start + direction * force / 10;
            float begin = Time.GameTime;
            for (float k = 0; Moved(flight, start, pushed, k); k = (Time.GameTime - begin) * speed)
            {
                yield return null;
            }
        }
        var from = t.LocalPosition;
        float back = Time.GameTime;
        for (float k = 0; Moved(flight, from, start, k); k = (Time.GameTime - back) * speed)
        {
            yield return null;
        }
        if (!flight.Falling && !flight.IsDestroyed)
        {
            t.LocalPosition = start;
        }
        flight.AnimStarted = false;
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
