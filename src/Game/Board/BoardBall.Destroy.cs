/*
 * Takes balls off the board in stages. DestroyBalls resets their board flags and starts
 * DestroyCor, which gives each ball still present its own delayed ExplodeAfter routine and then
 * pays the group and combo bonus. In between, a ball sits in Run.WaitingToExplode with its body
 * disabled, until Explode takes it out. DestroySingle explodes without that wait, and
 * DestroyAround gathers the balls of the fire boost and hands them to DestroyBalls.
 */
namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using static BallCodes;

// How balls leave the board: staggered explosions with their points and the group and combo bonus.
public sealed partial class BoardBall
{
    public const int BallPoints = 10;
    public const float PointsDelay = 0.3f;
    public const float RemoveDelay = 1f;
    public const int MaxStaggeredBalls = 10;
    public const float AroundRadiusPerDiameter = 1.5f;
    public const float AroundStep = 0.001f;

    public void DestroyBalls(List<BoardBall> balls, float step)
    {
        // The flags of the whole group are reset in one pass before any delay begins, not ball by
        // ball as they explode.
        balls.ForEach(ResetFlagOnBoard);
        StartRoutine(DestroyCor(balls, step));
    }

    // Destroys one ball at once; its points show where this ball is.
    public void DestroySingle(BoardBall b, float delay)
    {
        ResetFlagOnBoard(b);
        ToDestroyedLayer(b);
        b.Explode();
        Run.Host?.PopupScore(BallPoints, Transform.Position);
    }

    // The fire boost: this ball and the plain balls touching it.
    public void DestroyAround()
    {
        var hit = new List<BoardBall> { this };
        float radius = AroundRadiusPerDiameter * Run.BallDiameter;
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        foreach (var collider in Physics2D.OverlapCircleAll(centre, radius, LayerMask.GetMask("Ball")))
        {
            if (collider.GetComponent<BoardBall>() is { } b && TakenByFire(b))
            {
                hit.Add(b);
            }
        }
        // The combo is counted first because DestroyCor reads Run.Combo for its bonus.
        Run.CountCombo(Run.Combo + 1);
        DestroyBalls(hit, AroundStep);
    }

    public IEnumerator DestroyCor(List<BoardBall> balls, float step)
    {
        // Read only before the first wait, so the run's kept list serves every destruction.
        var copy = Run.Search.Destroying;
        // A ball listed twice must not explode twice or raise the group bonus.
        EachOnce(balls, copy);
        float y = Transform.Position.Y;
        float xSum = 0;
        int c = 0;
        foreach (var b in copy)
        {
            if (!IsPresent(b))
            {
                continue;
            }
            ToDestroyedLayer(b);
            Run.WaitingToExplode.Add(b);
            // The delayed routine runs on the exploding ball itself, while the bonus routine stays
            // on this one.
            b.StartRoutine(b.ExplodeAfter(ExplodeDelay(b, step, c)));
            // Only balls with NormalExplode use up a turn. At a step of 0.1, three plain balls go
            // at 0, 0.1 and 0.2 seconds.
            c += b.NormalExplode ? 1 : 0;
            BallBody.Disable(GameObject);
            var position = b.Transform.Position;
            xSum += position.X;
            y = Math.Min(y, position.Y);
        }
        // Count and bonus are taken before the wait, because another destruction may refill the
        // kept list or the combo may change meanwhile.
        int n = copy.Count;
        int bonus = GroupBonus(n) + ComboBonus(Run.Combo);
        if (bonus > 0)
        {
            // The wait is capped at ten turns: 25 plain balls at a step of 0.1 bring the bonus
            // after 1 second, while the later ones are still going off.
            yield return Waits.Seconds(step * Math.Min(c, MaxStaggeredBalls));
            // The popup sits at the group's mean x, one diameter below its lowest ball; an empty
            // list uses x 0 and this ball's height.
            var at = n > 0 ? new Vector3(xSum / n, y - Run.BallDiameter, 0) : new Vector3(0, y, 0);
            Run.Host?.PopupBonusScore(bonus, at);
        }
        yield return null;
    }

    public IEnumerator ExplodeAfter(float seconds)
    {
        yield return Waits.Seconds(seconds);
        Explode();
        yield return Waits.Seconds(PointsDelay);
        if (!IsTarget)
        {
            Run.Host?.PopupScore(BallPoints, Transform.Position);
        }
    }

    public void Explode()
    {
        // DestroySingle gets here without having queued the ball, so there may be nothing to
        // remove.
        Run.WaitingToExplode.Remove(this);
        ExcludeColorChecking = true;
        BallBody.Disable(GameObject);
        // A goal ball is not marked Destroyed, and the explosion below is told not to remove it.
        if (!IsTarget)
        {
            Destroyed = true;
        }
        else if (Run.Parameters.Mode == ModeGame.Vertical)
        {
            EffectTemplates.SpawnAt(Run, EffectTemplates.TargetStar, Transform.Position);
        }
        if (Transform.Find("Effect") is { } marker)
        {
            Destroy(marker.GameObject);
        }
        ExplosionLook.Play(this, remove: !IsTarget);
    }

    // Bonus for n balls cleared together.
    public static int GroupBonus(int n) => n switch
    {
        > 9 => 50 * n - 240,
        > 7 => 40 * n - 150,
        > 5 => 30 * n - 80,
        > 3 => 20 * n - 30,
        _ => 0,
    };

    // Bonus for clearing on consecutive shots.
    public static int ComboBonus(int combo) => combo switch
    {
        > 4 => 400,
        4 => 200,
        3 => 100,
        2 => 50,
        _ => 0,
    };

    // Creatures and food go at once; balls that explode normally wait their turn.
    public static float ExplodeDelay(BoardBall b, float step, int turn)
    {
        // Creatures and food ignore their turn; a plain ball with turn 3 and step 0.1 waits 0.3
        // seconds.
        var code = b.Code;
        bool creature = IsAnimalColorBall(code) || code is BallColor.animal or BallColor.food;
        return creature || !b.NormalExplode ? 0 : step * turn;
    }

    // Destroyed balls collide with nothing.
    public static void ToDestroyedLayer(BoardBall b)
    {
        // Objects whose name does not start with "ball" keep their layer.
        if (b.GameObject.Name.StartsWith("ball", StringComparison.Ordinal))
        {
            b.GameObject.Layer = 0;
        }
    }

    private static void EachOnce(List<BoardBall> balls, List<BoardBall> once)
    {
        // The target list is reused, so old entries go first. The first occurrence of each ball is
        // kept in order, and that order sets the turns.
        once.Clear();
        foreach (var b in balls)
        {
            if (!once.Contains(b))
            {
                once.Add(b);
            }
        }
    }

    private static bool IsPresent(BoardBall? b) => b is not null && !b.IsDestroyed && !b.GameObject.IsDestroyed;

    private bool TakenByFire(BoardBall b)
    {
        string tag = b.GameObject.Tag;
        // This ball is ruled out because DestroyAround has already put it in the list. Tags
        // exclude the centre ball, animals and empties, and the last test drops codes above
        // random.
        return b != this && tag != "centerball" && !tag.Contains("animal", StringComparison.Ordinal)
            && !tag.Contains("empty", StringComparison.Ordinal) && (int)b.Code <= (int)BallColor.random;
    }
}
