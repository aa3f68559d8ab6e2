namespace BubbleForest.Turntable;

// The three prize sets of the wheel: coins from the map's gift boxes, extra balls when a level runs out of
// moves, lives from the full-lives offer.
public enum PrizeSet
{
    Coin = 0,
    MoreBall = 1,
    Life = 2,
}
