/*
 * Turns an offer into fixed display wording; Native builds on For, so both ad forms share one
 * headline and line.
 */
namespace BubbleForest.Ads.Desktop;

// What each house ad says under its picture.
public static class HouseAdTexts
{
    public const string BannerLine = "Bubble Forest: new levels every week!";
    public const string Advertiser = "Bubble Forest";

    /// <summary>
    /// DailyBonus has no arm of its own and lands in the default, as would any offer added without
    /// one.
    /// </summary>
    public static (string Headline, string Line) For(HouseAdOffer offer) => offer switch
    {
        HouseAdOffer.AimBoost => ("Aim like a pro", "The aim boost shows every bounce of your shot."),
        HouseAdOffer.RoundedLevel => ("Free the squirrel", "Turn the ring of balls and set the little one free!"),
        _ => ("A gift every day", "Come back each day for coins and boosts."),
    };

    // A native ad's headline, text and call to action.
    public static (string Headline, string Line, string Action) Native(HouseAdOffer offer)
    {
        var (headline, line) = For(offer);
        // AimBoost, for example, gets "Play now".
        return (headline, line, offer == HouseAdOffer.DailyBonus ? "Claim" : "Play now");
    }
}
