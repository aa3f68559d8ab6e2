/*
 * Presents the running level through ILevelPlay by reading the controller it is given together
 * with the static state of GamePlay, LevelData, Mainscript and BallCreator. It keeps no copies, so
 * a value read is the current one.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Progress;

// What the counters and the boost shop see of the running level.
public sealed class LevelPlayBridge(Mainscript controller) : ILevelPlay
{
    public Mainscript Controller => controller;

    public bool InLevel => true;

    public bool IsPlaying => GamePlay.GameStatus == GameState.Playing;

    public void Pause() => GamePlay.GameStatus = GameState.Pause;

    public int Moves => (int)LevelData.limitAmount;

    public int Score => Mainscript.score;

    public Target Mode => (Target)(int)LevelData.mode;

    /// <summary>
    /// Held within 0 and GoalTotal: with a total of 3, a counter of -1 reads 0 and 5 reads 3.
    /// </summary>
    public int GoalProgress => Math.Clamp(controller.TargetCounter, 0, GoalTotal);

    public int GoalTotal => LevelGoals.GoalTotal(LevelData.mode, controller.TotalTargets);

    /// <summary>
    /// With no ball on the catapult the pattern meets null and gives false.
    /// </summary>
    public bool WaitingBallIsSpecial =>
        Mainscript.CatapultBall?.Ball.ball_color is BallColor.line or BallColor.color or BallColor.bomb or BallColor.up;

    public void AddMoves(int moves)
    {
        LevelData.LimitAmount = LevelData.limitAmount + moves;
        controller.handleAddNewBalls(true);
    }

    public bool ThirdBallEnabled => BallCreator.switch3;

    public void EnableThirdBall()
    {
        BallCreator.switch3 = true;
        controller.EnableThirdBall();
    }

    public int ApplyBoost(BoostType type) => 0;
}
