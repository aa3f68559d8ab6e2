namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The end tests of a level and its star thresholds.
public static class LevelGoals
{
    public const int VerticalStars = 6;

    // Win or game over for the state of the level, or nothing while play goes on. The first match wins.
    public static GameState? Test(ModeGame mode, GameState state, int targetCounter, int totalTargets, float limitAmount)
    {
        bool playing = state == GameState.Playing;
        bool won = mode switch
        {
            ModeGame.Vertical => playing && targetCounter >= VerticalStars,
            ModeGame.Animals or ModeGame.Food or ModeGame.Boss => playing && targetCounter >= totalTargets,
            ModeGame.Rounded => targetCounter > 0 && state == GameState.WaitForTarget2,
            _ => false,
        };
        if (won)
        {
            return GameState.Win;
        }
        return limitAmount <= 0 && playing ? GameState.GameOver : null;
    }

    // A shot that meets the goal with the last move still wins: the level is not lost while goals it freed
    // are on their way to the counter.
    public static GameState? Test(LevelRun run)
    {
        var end = Test(run.Parameters.Mode, run.Status, run.TargetsReached, run.TotalTargets, run.Parameters.MoveLimit);
        return end == GameState.GameOver && GoalsOnTheWay(run) ? null : end;
    }

    // Top balls of Vertical mode waiting for their turn to explode, stars that have not counted yet, and
    // creatures, food and the boss flying to the goal icon.
    public static bool GoalsOnTheWay(LevelRun run) =>
        GoalFlight.AnyOnTheWay(run)
        || GameObject.FindObjectsOfType<SmoothMove>().Any(s => !s.Counted)
        || run.WaitingToExplode.Any(b => b.IsTarget && !b.IsDestroyed && !b.GameObject.IsDestroyed);

    // Stars reached by a score: each threshold reached is one more star.
    public static int StarsFor(int score, int star1, int star2, int star3) =>
        score >= star3 ? 3 : score >= star2 ? 2 : score >= star1 ? 1 : 0;

    // What the "Target" label counts against.
    public static int GoalTotal(ModeGame mode, int totalTargets) => mode switch
    {
        ModeGame.Vertical => VerticalStars,
        ModeGame.Rounded => 1,
        _ => totalTargets,
    };
}
