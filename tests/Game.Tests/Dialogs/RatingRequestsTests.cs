/*
 * Checks when the rating dialog is shown, which wording it takes and what each answer leads to.
 * TryPlain is asked after a won level and TryCoin before the continue offer; both decide from the
 * open level, the device's language and zone, and what the store holds. They share one dialog, so
 * Normal and ForCoins tell which request is showing and what rating pays. An answer then moves on,
 * to the next level after a win or to the continue offer after a loss.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;

public sealed class RatingRequestsTests : MenuTest
{
    private readonly RateDialog dialog;

    public RatingRequestsTests()
    {
        // Ten coins to start with, so a balance of 35 below means that 25 were paid.
        CreateReturningHolder(coins: 10);
        BuyDoneBuilder.Build(Canvas);
        dialog = RateDialogBuilder.Build(Canvas);
    }

    private string ShownTitle => dialog.Title!.GetComponent<UIText>()!.Text;

    /// <summary>
    /// The level just won is still the open one when the request is made; the answer to the dialog
    /// opens the next.
    /// </summary>
    private void WonLevel(int level) => Data.SetOpenLevel(level);

    // English in UTC-8 is region A; English in UTC-5 and Russian in UTC+3 are not.
    [Theory]
    [InlineData(7, "en", -8.0, RatingRequests.PlainTitle, true)]
    [InlineData(7, "en", -5.0, RatingRequests.PlainTitle, true)]
    [InlineData(26, "en", -8.0, RatingRequests.PlainTitle, true)]
    [InlineData(26, "en", -5.0, RatingRequests.CoinPromiseTitle, false)]
    [InlineData(31, "ru", 3.0, RatingRequests.CoinPromiseTitle, false)]
    [InlineData(26, "en", -9.5, RatingRequests.PlainTitle, true)]
    public void After_a_won_level_the_request_asks_plainly_on_level_7_and_in_region_A_and_promises_coins_elsewhere(
        int level, string language, double offset, string title, bool normal)
    {
        // Set before the request, which picks its title by region: at level 26 a zone of -8 gives
        // the plain title and -5 the coin promise, while level 7 is plain in both.
        OnDevice(language, offset);
        WonLevel(level);

        Assert.True(RatingRequests.TryPlain());

        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal(title, ShownTitle);
        Assert.Equal(normal, dialog.Normal);
        Assert.False(dialog.ForCoins);
        Assert.Equal(1, Store.SavedInt("pingcnt"));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(25)]
    public void Other_won_levels_ask_nothing_and_count_nothing(int level)
    {
        OnDevice("en", -5);
        WonLevel(level);

        Assert.False(RatingRequests.TryPlain());

        Assert.False(dialog.GameObject.ActiveSelf);
        // A level that does not ask must leave the key absent, or it would use up one of the three
        // showings.
        Assert.False(Store.HasKey("pingcnt"));
    }

    [Theory]
    [InlineData("en", -8.0)]
    [InlineData("de", 1.0)]
    public void Each_request_shows_at_most_three_times_in_all(string language, double offset)
    {
        OnDevice(language, offset);
        var plain = new List<bool>();
        var coin = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            // Alternates the levels that may ask, 7 and 26 for the plain request, 25 and 35 for
            // the coin one, so the limit is shown to run across levels and not for each one.
            WonLevel(i % 2 == 0 ? 7 : 26);
            plain.Add(RatingRequests.TryPlain());
            WonLevel(i % 2 == 0 ? 25 : 35);
            coin.Add(RatingRequests.TryCoin());
        }

        Assert.Equal([true, true, true, false], plain);
        // The fourth try is refused but still counted, so the stored count goes one past the three
        // showings.
        Assert.Equal(4, Store.SavedInt("pingcnt"));
        bool regionA = language == "en";
        // Region A gets no coin request, on any of the four tries; elsewhere it has its own count
        // and its own three showings, which the plain ones do not use up.
        Assert.Equal(regionA ? [false, false, false, false] : [true, true, true, false], coin);
        Assert.Equal(regionA ? -999 : 4, Store.SavedInt("popcnt"));
    }

    [Fact]
    public void Once_the_player_has_rated_neither_request_shows_nor_counts()
    {
        OnDevice("de", 1);
        // The same mark that pressing the rate button stores.
        Store.SetInt("rted", 1);

        // Levels 26 and 25 would ask in this region, so only the stored mark can be what holds the
        // requests back.
        WonLevel(26);
        Assert.False(RatingRequests.TryPlain());
        WonLevel(25);
        Assert.False(RatingRequests.TryCoin());

        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.False(Store.HasKey("pingcnt"));
        Assert.False(Store.HasKey("popcnt"));
    }

    [Theory]
    [InlineData(25, "de", 1.0, true)]
    [InlineData(35, "en", -5.0, true)]
    [InlineData(35, "en", -6.0, false)]
    [InlineData(24, "de", 1.0, false)]
    [InlineData(26, "de", 1.0, false)]
    public void Before_the_continue_offer_only_levels_25_and_35_ask_for_coins_and_never_in_region_A(int level, string language, double offset, bool shown)
    {
        OnDevice(language, offset);
        WonLevel(level);

        // English at -5 is outside region A and is asked on level 35, while -6 is inside and is
        // not.
        Assert.Equal(shown, RatingRequests.TryCoin());

        Assert.Equal(shown, dialog.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal(RatingRequests.CoinTitle, ShownTitle);
            Assert.True(dialog.ForCoins);
            // The coin request offers no mail to support, unlike the plain one on level 7.
            Assert.False(dialog.MailButton!.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(7, "en", -5.0, 10)]
    [InlineData(26, "en", -5.0, 35)]
    public void Rating_opens_the_store_page_marks_the_player_rated_pays_what_was_promised_and_opens_the_next_level(int level, string language, double offset, int coins)
    {
        OnDevice(language, offset);
        WonLevel(level);
        RatingRequests.TryPlain();
        Settle();

        Press(Child(dialog.GameObject, "Fit/Panel/RateBtn"));

        Assert.Equal([RatingSettings.StorePage], Opener.Opened);
        Assert.Equal(1, Store.SavedInt("rted"));
        // Level 7 in this zone asks plainly and pays nothing, so 10 stay; level 26 promised coins
        // and pays 25, which makes 35.
        Assert.Equal(coins, Economy.Coins);
        // The acknowledgement comes up only when coins were paid.
        Assert.Equal(coins > 10, Panels.IsShown(PanelNames.BuyDone));
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(level + 1, Data.GetOpenLevel());
    }

    [Fact]
    public void Mailing_support_opens_a_mail_to_the_support_address_and_then_the_next_level()
    {
        OnDevice("en", -8);
        WonLevel(7);
        RatingRequests.TryPlain();
        Settle();

        Press(dialog.MailButton!);

        Assert.Equal(["mailto:support@example.com?subject=Support&body=Edit%20Your%20Suggestion"], Opener.Opened);
        // Writing to support is not rating, so the player may still be asked later.
        Assert.False(Store.HasKey("rted"));
        Assert.Equal(8, Data.GetOpenLevel());
    }

    [Theory]
    [InlineData("Fit/Panel/RateBtn", 35)]
    [InlineData("Fit/Panel/NoThanksBtn", 10)]
    [InlineData("Fit/Panel/Close", 10)]
    public void Every_answer_to_the_coin_request_goes_on_to_the_continue_offer(string button, int coins)
    {
        OnDevice("de", 1);
        int offers = 0;
        // Replaces the real offer with a counter, so the test sees that the dialog hands over
        // exactly once, whichever button is pressed.
        RatingRequests.Current.ContinueOffer = () => offers++;
        WonLevel(25);
        RatingRequests.TryCoin();
        Settle();

        Press(Child(dialog.GameObject, button));
        // "No thanks" and Close let the dialog animate out, so the checks wait until that is over.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.Equal(1, offers);
        Assert.Equal(coins, Economy.Coins);
        Assert.False(dialog.GameObject.ActiveSelf);
        // The level was lost, not won, so it stays the open one.
        Assert.Equal(25, Data.GetOpenLevel());
    }

    [Fact]
    public void No_thanks_after_a_won_level_opens_the_next_level_without_rating()
    {
        OnDevice("de", 1);
        WonLevel(26);
        RatingRequests.TryPlain();
        Settle();

        Press(Child(dialog.GameObject, "Fit/Panel/NoThanksBtn"));
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        // Declining opens neither the store page nor a mail, and leaves the player unrated, yet
        // the next level opens as it does after rating.
        Assert.Empty(Opener.Opened);
        Assert.False(Store.HasKey("rted"));
        Assert.Equal(27, Data.GetOpenLevel());
        Assert.False(dialog.GameObject.ActiveSelf);
    }
}
