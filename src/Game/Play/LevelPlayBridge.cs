/*
 * Answers the progress code from the live run on each call and keeps no state but the controller,
 * so its answers follow the run. LevelController registers it in Start and disposes that
 * registration in OnDestroy.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Progress;

// What the counters and the boost shop see of the running level.
public sealed class LevelPlayBridge(LevelController controller) : ILevelPlay
{
    public LevelController Controller => controller;

    private LevelRun Run => controller.Run;

    public bool InLevel => true;

    public bool IsPlaying => Run.Status == GameState.Playing;

    public void Pause() => Run.Status = GameState.Pause;

    /// <summary>
    /// LevelSequences reacts to this status with a 0.4 second wait, then sets Playing.
    /// </summary>
    public void ResumeAfterClose() => Run.Status = GameState.WaitAfterClose;

    public int Moves => (int)Run.Parameters.MoveLimit;

    public int Score => Run.Score;

    /// <summary>
    /// The cast goes by number, so both enums must keep matching values.
    /// </summary>
    public Target Mode => (Target)(int)Run.Parameters.Mode;

    /// <summary>
    /// Clamped for display: 8 stars reached in Vertical mode read as 6 of 6.
    /// </summary>
    public int GoalProgress => Math.Clamp(Run.TargetsReached, 0, GoalTotal);

    public int GoalTotal => LevelGoals.GoalTotal(Run.Parameters.Mode, Run.TotalTargets);

    public bool WaitingBallIsSpecial =>
        Run.Controller().CatapultBall?.Ball.Code is BallColor.line or BallColor.color or BallColor.bomb or BallColor.up;

    public void AddMoves(int moves)
    {
        Run.Parameters.MoveLimit = Run.Parameters.MoveLimit + moves;
        controller.AddBallsForNewMoves(true);
    }

    public bool ThirdBallEnabled => Run.ThirdSlot;

    public void EnableThirdBall()
    {
        Run.ThirdSlot = true;
        controller.EnableThirdBall();
    }

    public int ApplyBoost(BoostType type) => controller.CatapultBall?.SetBoost(type) == true ? 1 : 0;

    public void ClaimClosingTap() => Run.ClosingTap.Claim();
}
