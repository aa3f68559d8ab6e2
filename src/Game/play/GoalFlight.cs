/*
 * Carries a freed goal ball to the Target_Icon object and counts it on arrival. FlyToTarget enters
 * the ball in the run's GoalsOnTheWay set and starts Fly on the controller; with no controller
 * neither happens. Fly takes the ball out of the set again, and AnyOnTheWay tells whether goals
 * are still in flight.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

// A freed goal of Animals, Food or Boss mode flies to the goal Icon and counts there.
public static class GoalFlight
{
    public const float Seconds = 0.5f;
    public const int GoalPoints = 500;
    public const int BossPoints = 5000;


    public static void FlyToTarget(BoardBall b, float delay)
    {
        var run = b.Run;
        if (run.Controller() is { } main)
        {
            run.GoalsOnTheWay.Add(b);
            main.StartCoroutine(Fly(b, delay));
        }
    }

    public static bool AnyOnTheWay(LevelRun run)
    {
        // A ball destroyed in mid-flight is purged first, so it can't keep the answer true.
        run.GoalsOnTheWay.RemoveWhere(b => b.IsDestroyed || b.GameObject.IsDestroyed);
        return run.GoalsOnTheWay.Count > 0;
    }

    private static IEnumerator Fly(BoardBall b, float delay)
    {
        var run = b.Run;
        yield return new WaitForSeconds(delay);
        if (b.IsDestroyed)
        {
            run.GoalsOnTheWay.Remove(b);
            yield break;
        }
        // With no icon in the scene the ball flies to where it already is, so it still counts
        // after the same time.
        var icon = GameObject.Find("Target_Icon")?.Transform.Position ?? b.Transform.Position;
        yield return b.Transform.DoMove(icon, Seconds).SetEase(Ease.Linear).WaitForCompletion();
        if (run.Controller() is { } main)
        {
            if (run.TargetsReached < run.TotalTargets)
            {
                run.TargetsReached++;
            }
            main.PopupScore(b.Code == BallColor.boss ? BossPoints : GoalPoints, icon);
        }
        run.GoalsOnTheWay.Remove(b);
        EngineObject.Destroy(b.GameObject);
    }
}
