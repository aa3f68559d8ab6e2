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

    public static void FlyToTarget(ball b, float delay) => Mainscript.Instance?.StartCoroutine(Fly(b, delay));

    private static IEnumerator Fly(ball b, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (b.IsDestroyed)
        {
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
        EngineObject.Destroy(b.GameObject);
    }
}
