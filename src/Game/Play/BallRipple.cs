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
        bool alone = r == 0 && Alone(run, c);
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

    // A ball landed in the top row with none beside it or below it.
    private static bool Alone(LevelRun run, int c) =>
        run.BallAt(0, c - 1) is null && run.BallAt(0, c + 1) is null && run.BallAt(1, c - 1) is null && run.BallAt(1, c) is null;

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
        main.RipplePushes.Next().Play(main, flight, origin, force);
        PlayHitAnim(run, target, origin);
    }
}
