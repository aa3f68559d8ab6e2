namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress;

// A boost used on the ball waiting in the catapult.
public sealed partial class BallFlight
{
    private static readonly Dictionary<BoostType, BallColor> BoosterCodes = new()
    {
        [BoostType.ColorBallBoost] = BallColor.color,
        [BoostType.BombBallBoost] = BallColor.bomb,
        [BoostType.LineBallBoost] = BallColor.line,
        [BoostType.UpBallBoost] = BallColor.up,
    };

    // True when the boost changed something, so that it is spent.
    public bool SetBoost(BoostType type)
    {
        Ball.BoostIndex = (int)type;
        if (type == BoostType.AimBoost)
        {
            if (Run.StrongAim)
            {
                return false;
            }
            Run.Controller().EnableStrongAim();
            return true;
        }
        if (!BoosterCodes.TryGetValue(type, out var code))
        {
            return true;
        }
        if (Ball.Code == code)
        {
            return false;
        }
        TurnInto(code);
        return true;
    }

    // Shows the ball as another code, with the boost's flash.
    public void TurnInto(BallColor code)
    {
        GetComponent<BallLook>()?.SetColor(code);
        BoostEffectAnimation.Spawn(GameObject);
    }
}
