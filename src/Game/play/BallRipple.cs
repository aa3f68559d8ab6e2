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

    public static readonly List<GameObject> animTable = new();

    public static IEnumerator PushEffect(ball landed)
    {
        animTable.Clear();
        int r = landed.layout_row, c = landed.layout_col;
        bool alone = r == 0 && new[] { (0, c - 1), (0, c + 1), (1, c - 1), (1, c) }.All(p => BallCreator.GetBall(p.Item1, p.Item2) is null);
        var position = landed.Transform.Position;
        if (alone)
        {
            PlayHitAnimCorStart(landed.GameObject, position + new Vector3(0, BallCreator.ballDiameter / 2, 0), 0);
        }
        else
        {
            PlayHitAnim(landed.GameObject, position);
        }
        yield return new WaitForSeconds(0.1f);
    }

    public static void PlayHitAnim(GameObject from, Vector3 origin)
    {
        var p = from.Transform.Position;
        int mask = LayerMask.GetMask("Ball");
        var found = Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), Reach * BallCreator.ballDiameter, mask)
            .Select(collider => collider.GameObject)
            .Where(go => go != from)
            .Distinct()
            .ToList();
        foreach (var other in found.Where(go => !animTable.Contains(go)))
        {
            if (animTable.Count < MaxBalls)
            {
                PlayHitAnimCorStart(other, origin, FirstForce);
            }
        }
        if (found.Count > 0 && !animTable.Contains(from))
        {
            PlayHitAnimCorStart(from, found[0].Transform.Position, 0);
        }
    }

    public static void PlayHitAnimCorStart(GameObject target, Vector3 origin, float force)
    {
        var flight = BallFlight.Of(target);
        if (flight.animStarted || Mainscript.Instance is not { } main)
        {
            return;
        }
        main.StartCoroutine(PlayHitAnimCor(flight, origin, force));
        PlayHitAnim(target, origin);
    }

    private static IEnumerator PlayHitAnimCor(BallFlight flight, Vector3 origin, float force)
    {
        flight.animStarted = true;
        animTable.Add(flight.GameObject);
        if (flight.GameObject.Tag == "centerball")
        {
            yield break;
        }
        yield return new WaitForFixedUpdate();
        var t = flight.Transform;
        var grandparent = t.Parent?.Parent;
        if (flight.IsDestroyed || t.Parent is null || grandparent is null)
        {
            flight.animStarted = false;
            yield break;
        }
        force += 1 / Vector3.Distance(t.Position, origin);
        var direction = Rotate(t.Position - origin, -grandparent.Rotation);
        var start = t.LocalPosition;
        if (float.IsFinite(direction.X) && float.IsFinite(direction.Y))
        {
            yield return Lerp(flight, start, start + direction * force / 10, force * 5);
        }
        yield return Lerp(flight, t.LocalPosition, start, force * 5);
        if (!flight.falling && !flight.IsDestroyed)
        {
            t.LocalPosition = start;
        }
        flight.animStarted = false;
    }

    private static IEnumerator Lerp(BallFlight flight, Vector3 from, Vector3 to, float speed)
    {
        float begin = Time.GameTime;
        for (float k = 0; k < 1 && !flight.falling && !flight.IsDestroyed; k = (Time.GameTime - begin) * speed)
        {
            flight.Transform.LocalPosition = Vector3.Lerp(from, to, k);
            yield return null;
        }
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        double a = degrees * Math.PI / 180;
        var turned = new Vector3((float)(v.X * Math.Cos(a) - v.Y * Math.Sin(a)), (float)(v.X * Math.Sin(a) + v.Y * Math.Cos(a)), 0);
        return Vector3.Normalize(turned);
    }
}
