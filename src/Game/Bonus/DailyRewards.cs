namespace BubbleForest.Bonus;

using System.Globalization;
using BubbleForest.Progress;

// What each day of the streak gives: coins, but a rainbow or an up ball on day 3 (even odds) and the aim
// line on day 4; and the picture its tile shows.
public static class DailyRewards
{
    private static readonly int[] CoinsByDay = [1, 2, 0, 0, 4, 5, 10];

    public static int CoinsFor(int day) => CoinsByDay[day - 1];

    public static BoostType? BoostFor(int day, float toss) => day switch
    {
        3 => toss < 0.5f ? BoostType.ColorBallBoost : BoostType.UpBallBoost,
        4 => BoostType.AimBoost,
        _ => null,
    };

    public static string LabelFor(int day) => day switch
    {
        3 => "1 boost",
        4 => "Aim line",
        SignStreak.Days => "Surprise!",
        _ => CoinsFor(day).ToString(CultureInfo.InvariantCulture) + (day == 1 ? " coin" : " coins"),
    };

    public static string PictureFor(int day) => day switch
    {
        3 => BonusSprites.Boost,
        4 => BonusSprites.Aim,
        SignStreak.Days => BonusSprites.Secret,
        _ => BonusSprites.Coins,
    };
}
