namespace BubbleForest.Dialogs;

using System.Globalization;
using BubbleForest.Common;
using BubbleForest.Progress;

// Rating the game on its store page and writing to support, through the desktop's own opener.
public static class StoreRating
{
    public const int RatingCoins = 25;
    public const int FreeCoinsDialog = 1;
    public const int PlainButtons = 1;

    // The page opens and the player counts as having rated; the request that promised coins pays them.
    public static void Rate(bool normal)
    {
        UrlOpener.Current.Open(RatingSettings.StorePage);
        ProgressKeys.Rated.Write(1);
        ProgressStore.Flush();
        if (!normal)
        {
            PlayerEconomy.Current.Holder?.AddCoins(RatingCoins, FreeCoinsDialog, PlainButtons);
        }
    }

    public static void Mail() => UrlOpener.Current.Open(MailTo(RatingSettings.SupportAddress, RatingSettings.MailSubject, RatingSettings.MailBody));

    public static string MailTo(string address, string subject, string body) =>
        string.Format(CultureInfo.InvariantCulture, "mailto:{0}?subject={1}&body={2}", address, EscapeUrl(subject), EscapeUrl(body));

    // Spaces become %20, never "+", which some mail programs show as it is.
    public static string EscapeUrl(string text) => Uri.EscapeDataString(text);
}
