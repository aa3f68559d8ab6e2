namespace BubbleForest.Bot;

using BubbleForest.Board;

// One ball of the bot's board copy: its stored code and the flags that change what a shot does to it.
// MoveChange is what clearing it does to the moves left: an add ball gives, a minus ball takes.
public readonly record struct ModelBall(BallColor Code, bool Chained, bool Glass, bool Goal, bool Dead, int MoveChange = 0)
{
    public static ModelBall Of(BoardBall b) => new(b.Code, b.ChainBall, b.GlassBall, b.IsTarget, b.Tag == "dead", MoveChangeOf(b));

    private static int MoveChangeOf(BoardBall b)
    {
        int amount = b.IsAddMinusSwitchBall ? 1 : 2;
        return b.AddBall ? amount : b.MinusBall ? -amount : 0;
    }

    // Balls a match never takes away: the boss, kill and metal balls.
    public bool Stays => Code is BallColor.boss or BallColor.kill or BallColor.metal;

    public bool IsBooster => Code is BallColor.line or BallColor.bomb or BallColor.up;
}
