namespace BubbleForest.Ads.Rewards;

// What a rewarded video is watched for; the names are the ones the screens ask with.
public enum RewardedAdsType
{
    GetLives = 0,
    GetGems = 1,
    GetGoOn = 2,
    AimBoost = 3,
    SwitchBoost = 4,
    TurnTableBall = 5,
    TurnTableLife = 6,
    BoosterAim = 7,
    BoosterSwitch = 8,
    BoosterColor = 9,
    BoosterBomb = 10,
    BoosterLine = 11,
    BoosterUp = 12,
    RewardedCoins = 13,
    CompleteRewardCoins = 14,
    DoubleReward = 15,
}
