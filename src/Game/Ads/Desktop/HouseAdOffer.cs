namespace BubbleForest.Ads.Desktop;

// What a house ad promotes: a boost, a kind of level, the daily bonus.
public enum HouseAdOffer
{
    AimBoost,
    RoundedLevel,
    DailyBonus,
}
