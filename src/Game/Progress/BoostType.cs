namespace BubbleForest.Progress;

// Goods and boosts. The names of the first six and of AddBallsBoost are also their store keys.
public enum BoostType
{
    AimBoost = 0,
    SwitchBallsBoost = 1,
    ColorBallBoost = 2,
    BombBallBoost = 3,
    LineBallBoost = 4,
    UpBallBoost = 5,
    FullLifes = 6,
    AddBallsBoost = 7,
    Coin = 8,
    LifeLimit = 9,
    GiftPacks = 10,
    LIFE = 11,
}
