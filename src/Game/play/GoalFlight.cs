namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

// A freed goal of Animals, Food or Boss mode flies to the goal icon and counts there.
public static class GoalFlight
{
    public const float Seconds = 0.5f;
    public const int GoalPoints = 500;
    public const int BossPoints = 5000;

    // Goals freed by a shot that have not reached the icon yet: the level is not lost while they fly.
    public static readonly HashSet<ball> OnTheWay = [];

    public static void FlyToTarget(ball b, float delay)
    {
        if (Mainscript.Instance is { } main)
        {
            OnTheWay.Add(b);
            main.StartCoroutine(Fly(b, delay));
        }
    }

    public static bool AnyOnTheWay()
    {
        OnTheWay.RemoveWhere(b => b.IsDestroyed || b.GameObject.IsDestroyed);
        return OnTheWay.Count > 0;
    }

    private static IEnumerator Fly(ball b, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (b.IsDestroyed)
        {
            OnTheWay.Remove(b);
            yield break;
        }
        var icon = GameObject.Find("Target_Icon")?.Transform.Position ?? b.Transform.Position;
        yield return b.Transform.DoMove(icon, Seconds).SetEase(Ease.Linear).WaitForCompletion();
        if (Mainscript.Instance is { } main)
        {
            if (main.TargetCounter < main.TotalTargets)
            {
                main.TargetCounter++;
            }
            main.PopupScore(b.ball_color == BallColor.boss ? BossPoints : GoalPoints, icon);
        }
        OnTheWay.Remove(b);
        EngineObject.Destroy(b.GameObject);
    }
}
