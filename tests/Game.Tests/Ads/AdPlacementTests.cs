/*
 * Plays the moments at which the game may show an interstitial and counts the asks and shows in
 * Ads.Report. Each test sets the open level first, because that decides whether an ad is tried and
 * how soon. Time then moves by Host.RunSeconds, and WatchToTheEnd closes an ad on screen, since
 * the game below stands still until then. Trips away from the game are played by GoAwayAndBack.
 */
namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Storage;
using BubbleForest.Progress.Dialogs;

// When interstitials are tried and shown: never on level 7, at once on early levels and later on the others,
// never twice for one trip away, and after the spinner when the player comes back from elsewhere.
public sealed class AdPlacementTests : AdsDialogTest
{
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    public void Level_seven_never_tries_an_interstitial(int openLevel, int shown)
    {
        Data.SetOpenLevel(openLevel);
        Ads.TryShowInterstitial();
        Host.RunSeconds(0.2f);

        Assert.Equal((shown, shown), (Ads.Report.InterstitialsAsked, Ads.Report.InterstitialsShown));
        Assert.Equal(shown == 1, Overlay.IsShowingCard);
        Assert.Equal(shown, Hooks.Events.Count(e => e == AdAnalytics.FullAdsByLevel));
        // The time of the last interstitial is stored only when one was shown, so on level seven
        // the key stays absent.
        Assert.Equal(shown == 1, PlayerPrefs.HasKey(AdKeys.LastShowInterstitialTime.Name));
    }

    [Fact]
    public void Level_twenty_lost_asks_when_the_game_over_shows_and_twenty_one_a_second_after_it_opened()
    {
        Data.SetOpenLevel(20);
        GiveUp(0);
        Assert.Equal(1, Ads.Report.InterstitialsAsked);
        WatchToTheEnd();

        // The first loss leaves its panel open; hiding it lets the second loss open it afresh.
        Panels.Hide(PanelNames.GameOver);
        Data.SetOpenLevel(21);
        Host.RunSeconds(1f);
        GiveUp(0);
        // The panel is already active while the count is still one, which shows that level 21
        // waits.
        Assert.True(GameOver.GameObject.ActiveSelf);
        Assert.Equal(1, Ads.Report.InterstitialsAsked);
        // The opening time, the one second of delay and a tenth to spare.
        Host.RunSeconds(DialogPopup.InSeconds + 1.1f);
        Assert.Equal(2, Ads.Report.InterstitialsAsked);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(21, false)]
    public void A_won_early_level_asks_at_once_and_a_later_one_after_its_stars(int openLevel, bool atOnce)
    {
        Data.SetOpenLevel(openLevel);
        Complete.Present(openLevel, 2, 5000, false);
        Assert.Equal(atOnce ? 1 : 0, Ads.Report.InterstitialsAsked);

        // Long enough for the panel to open, two stars to land and the pause after them. For level
        // 12 the count must still be one here, so the early ask is not repeated after the stars.
        Host.RunSeconds(DialogPopup.InSeconds + 2 * LevelCompleteDialog.SecondsPerStar + InterstitialTiming.AfterStars + 0.2f);
        Assert.Equal(1, Ads.Report.InterstitialsAsked);
    }

    // A full-screen ad holds the game under it until it closes: the complete panel's stars wait, the music is
    // silent, and going away and coming back meanwhile neither ends our own ad nor lets the back key through.
    [Fact]
    public void An_interstitial_holds_the_complete_panels_stars_until_it_closes_whatever_focus_does()
    {
        Data.SetOpenLevel(12);
        var audio = (BubbleForest.Engine.Audio.NullAudioBackend)Host.Backend.Audio;
        Host.Runtime.Audio.PlayMusic("forest", 1f);
        Complete.Present(12, 3, 5000, false);
        Assert.True(Host.RunUntil(() => Overlay.IsShowingCard, 30), "no interstitial showed");
        // Compared exactly after two more seconds: game time must not move by even one frame under
        // the ad.
        double held = Host.Runtime.Clock.GameTime;

        GoAwayAndBack();
        Host.RunSeconds(2f);

        Assert.Equal(held, Host.Runtime.Clock.GameTime);
        Assert.DoesNotContain(Hooks.Sounds, s => s.StartsWith("newstar", StringComparison.Ordinal));
        Assert.True(Ads.FullScreenAdVisible);
        Assert.Equal(0f, audio.MusicVolume);

        WatchToTheEnd();
        Host.RunSeconds(3 * LevelCompleteDialog.SecondsPerStar + 0.5f);
        // No star sounded during the ad, and all three follow in order once it is closed.
        Assert.Equal(["newstar1", "newstar2", "newstar3"], Hooks.Sounds.Where(s => s.StartsWith("newstar", StringComparison.Ordinal)));
        Assert.False(Ads.FullScreenAdVisible);
        Assert.Equal(1f, audio.MusicVolume);
    }

    [Fact]
    public void Back_from_our_own_interstitial_nothing_more_shows_and_the_next_trip_away_turns_the_spinner_first()
    {
        Data.SetOpenLevel(8);
        Ads.TryShowInterstitial();
        WatchToTheEnd();
        // Leaves time for a wrongly started spinner or second ad to show itself.
        Host.RunSeconds(1f);

        Assert.False(Wait.IsSpinning);
        Assert.False(Ads.AdShowing);
        Assert.Equal(1, Ads.Report.InterstitialsShown);

        GoAwayAndBack();
        Assert.True(Wait.IsSpinning);
        // The ask waits for the spinner: the count still stands at the one from before the trip.
        Assert.Equal(1, Ads.Report.InterstitialsAsked);
        Host.RunSeconds(3.1f);
        Assert.False(Wait.IsSpinning);
        Assert.Equal(2, Ads.Report.InterstitialsShown);
    }

    [Fact]
    public void On_level_seven_the_spinner_still_turns_but_no_interstitial_follows()
    {
        Data.SetOpenLevel(7);
        GoAwayAndBack();
        Assert.True(Wait.IsSpinning);
        Host.RunSeconds(3.1f);
        Assert.False(Wait.IsSpinning);
        // Counts asks rather than shows, so on level seven the ad is not even attempted after the
        // spinner.
        Assert.Equal(0, Ads.Report.InterstitialsAsked);
    }

    [Fact]
    public void With_wait_time_two_and_a_draw_of_a_quarter_the_spinner_turns_540_degrees_in_a_second_and_a_half()
    {
        Assert.Equal((-540f, 1.5f), WaitForAds.Turn(0.25f, 2f));

        Wait.StartSpin(0.25f);
        // 540 degrees in 1.5 seconds is 360 a second, so 0.75 seconds give 270. The further 0.8
        // reach 1.55, past the end, and the angle must rest at -540.
        Host.RunSeconds(0.75f);
        Assert.Equal(-270f, Wait.Angle, 1);
        Assert.True(Wait.IsSpinning);
        Host.RunSeconds(0.8f);
        Assert.Equal(-540f, Wait.Angle, 1);
        Assert.False(Wait.IsSpinning);
    }

    /// <summary>
    /// Each state lasts for one frame, so that the game runs a step while paused and another after
    /// its return.
    /// </summary>
    private void GoAwayAndBack()
    {
        Host.Runtime.SetPaused(true);
        Host.Step();
        Host.Runtime.SetPaused(false);
        Host.Step();
    }
}
