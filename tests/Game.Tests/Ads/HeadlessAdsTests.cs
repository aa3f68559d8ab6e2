/*
 * Plays whole app runs from scripts: each test joins script lines into one text, hands it to
 * AppRun with or without an --ads option, and checks the exit code before reading the output. The
 * dump line prints the game's state as JSON, and the tests read the ad counters, saved prefs,
 * shown panels and button names from the last such line. A test's runs share one temporary folder,
 * so a second run meets whatever the first one saved unless its data is deleted in between.
 */
namespace BubbleForest.Tests.Ads;

using System.Text.Json;
using BubbleForest.Ads.Desktop;
using BubbleForest.Board;
using BubbleForest.Tests.Headless;

// `headless --app --ads ...`: off unless asked for, the same run for the same script, and a video watched from
// the start dialog reaching the level.
public sealed class HeadlessAdsTests : IDisposable
{
    /// <summary>
    /// Goes from the menu to the start dialog of level 1, closing the daily reward that would
    /// otherwise stand before the map. It ends in a newline, so a test can append its own lines
    /// directly. The panel names must match the game's own spelling, DailyReawrd included.
    /// </summary>
    private const string ToStartDialog = "until-scene menu\npress PlayMain\nuntil-scene map\nwait 3\nuntil-shown DailyReawrd\npress Close\nwait 0.5\ntap-level 1\nuntil-shown MenuPlay\nwait 1\n";

    /// <summary>
    /// The app's saved data lands in "data" beneath this folder, so progress carries over between
    /// runs of one test but not between tests.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ads-app-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_the_option_a_headless_run_has_no_ads_and_no_video_buttons()
    {
        // No --ads argument is passed, so this is the default: ads must be asked for.
        var (code, output, errors) = Run(ToStartDialog + "dump\n");
        Assert.True(code == 0, errors);
        var state = LastState(output);
        Assert.False(state.GetProperty("ads").GetProperty("host").GetBoolean());
        Assert.DoesNotContain(Buttons(state), b => b == "AnimBoostVideoBtn");
    }

    [Fact]
    public void The_aim_video_of_the_start_dialog_is_watched_and_the_level_starts_with_it_the_same_way_every_time()
    {
        // The video is watched before PlayBtn is pressed, because its reward is meant for the
        // level that starts next.
        string script = ToStartDialog + "press AnimBoostVideoBtn\nwatch\nwait 0.5\npress PlayBtn\nuntil-scene game\nwait 6\ndump\n";
        var first = Run(script, "--ads", "on");
        Assert.True(first.Code == 0, first.Err);
        var ads = LastState(first.Out).GetProperty("ads");
        Assert.Equal((1, 1, 1), (ads.GetProperty("videosAsked").GetInt32(), ads.GetProperty("videosShown").GetInt32(), ads.GetProperty("videosRewarded").GetInt32()));
        // A watched aim video raises this flag, so finding it down once the game scene is running
        // means the reward is no longer waiting for a level.
        Assert.False(PendingRewards.Current.StrongAim);

        // Without this the second run would start from the first one's saved progress and could
        // not print the same output.
        Directory.Delete(Path.Combine(folder, "data"), recursive: true);
        // Takes out every "t" stamp and the three dated prefs before comparing. The pattern for
        // those prefs stops at the first closing brace, so it only fits values that are flat
        // objects.
        Assert.Equal(Without("t", first.Out), Without("t", Run(script, "--ads", "on").Out));
    }

    [Fact]
    public void The_boost_shops_video_is_asked_for_like_every_other_and_its_boost_is_given()
    {
        // The boost shop is opened over the start dialog, and its video has to be paid out there
        // rather than in the dialog below.
        string script = ToStartDialog + "press AimBoostBtn\nuntil-shown BoostShop\nwait 1\npress VideoBtn\nwatch\nwait 1\ndump\n";
        var (code, output, errors) = Run(script, "--ads", "fill=1,delay=0.5");
        Assert.True(code == 0, errors);
        var state = LastState(output);
        var ads = state.GetProperty("ads");
        Assert.Equal((1, 1, 1), (ads.GetProperty("videosAsked").GetInt32(), ads.GetProperty("videosShown").GetInt32(), ads.GetProperty("videosRewarded").GetInt32()));
        Assert.Equal(1, state.GetProperty("prefs").GetProperty("AimBoost").GetProperty("int").GetInt32());
        var shown = state.GetProperty("shown").EnumerateArray().Select(s => s.GetString()).ToList();
        // The acknowledgement replaces the shop: BuyDone is up and BoostShop is gone.
        Assert.Contains("BuyDone", shown);
        Assert.DoesNotContain("BoostShop", shown);
    }

    [Fact]
    public void Coming_back_from_elsewhere_turns_the_spinner_then_shows_an_interstitial()
    {
        // Nothing is pressed here: losing and regaining focus is enough to ask for the
        // interstitial, and the 3.2 second wait leaves time for the spinner and the 0.5 second
        // load.
        var (code, output, errors) = Run("until-scene menu\nwait 3\nbackground\nwait 3.2\nwatch\ndump\n", "--ads", "fill=1,delay=0.5");
        Assert.True(code == 0, errors);
        var ads = LastState(output).GetProperty("ads");
        Assert.Equal((1, 1), (ads.GetProperty("interstitialsAsked").GetInt32(), ads.GetProperty("interstitialsShown").GetInt32()));
    }

    // Away and back while the coins video is up: the card still holds the map, the back key stays with it, and
    // closing it pays the two coins with their acknowledgement.
    [Fact]
    public void Focus_lost_and_regained_under_a_video_keeps_the_back_key_from_the_map_and_the_reward_acknowledged()
    {
        const string toMap = "until-scene menu\npress PlayMain\nuntil-scene map\nwait 3\nuntil-shown DailyReawrd\npress Close\nwait 3\n";
        // The back key is sent while the card is up. One dump records that moment and a second one
        // the state after the video has been watched.
        var (code, output, errors) = Run(toMap + "press RightVideo\nwait 1\nbackground\nwait 0.5\nback\nwait 1\ndump\nwatch\nwait 1\ndump\n", "--ads", "fill=1,delay=0.5");
        Assert.True(code == 0, errors);
        var lines = output.Trim().Split('\n');
        // Counted from the end: ^1 is the second dump, ^2 the one line printed between the dumps,
        // and ^3 the dump taken under the video.
        using var during = JsonDocument.Parse(lines[^3]);
        Assert.Equal("map", during.RootElement.GetProperty("scene").GetString());
        // The early close button is the sole button listed, so nothing on the map can be pressed
        // while the video is up.
        Assert.Equal([HouseAdOverlay.EarlyCloseName], Buttons(during.RootElement));
        var after = LastState(output);
        Assert.Equal("map", after.GetProperty("scene").GetString());
        Assert.Contains("BuyDone", after.GetProperty("shown").EnumerateArray().Select(s => s.GetString()));
        // The player starts with 25 gems and the coins video pays 2.
        Assert.Equal(27, after.GetProperty("prefs").GetProperty("Gems").GetProperty("int").GetInt32());
    }

    // The coins video closed before its end: no coins, counted as closed early; with no video up the line stops the run.
    [Fact]
    public void Close_video_closes_the_video_early_and_nothing_is_paid()
    {
        const string toMap = "until-scene menu\npress PlayMain\nuntil-scene map\nwait 3\nuntil-shown DailyReawrd\npress Close\nwait 3\n";
        // The dump stands between the two close-video lines because the second finds no video and
        // ends the run; the state must be printed before that.
        var (code, output, errors) = Run(toMap + "press RightVideo\nclose-video\nwait 0.5\ndump\nclose-video\n", "--ads", "fill=1,delay=0.5");
        Assert.Equal(2, code);
        Assert.Contains("close-video: no video is counting down", errors);
        var state = LastState(output);
        var ads = state.GetProperty("ads");
        // Asked, shown, rewarded, closed early: the video counts as shown although it paid
        // nothing.
        Assert.Equal((1, 1, 0, 1), (ads.GetProperty("videosAsked").GetInt32(), ads.GetProperty("videosShown").GetInt32(),
            ads.GetProperty("videosRewarded").GetInt32(), ads.GetProperty("videosClosedEarly").GetInt32()));
        Assert.Equal(25, state.GetProperty("prefs").GetProperty("Gems").GetProperty("int").GetInt32());
        Assert.DoesNotContain("BuyDone", state.GetProperty("shown").EnumerateArray().Select(s => s.GetString()));
    }

    /// <summary>
    /// One value for each way to fail: a word that is neither on nor off, a fill above 1 and a
    /// negative delay.
    /// </summary>
    [Theory]
    [InlineData("sometimes")]
    [InlineData("fill=2")]
    [InlineData("delay=-1")]
    public void A_bad_ads_option_is_refused_with_its_usage(string value)
    {
        var (code, _, errors) = Run("quit\n", "--ads", value);
        Assert.Equal(2, code);
        Assert.Contains("--ads needs on, off or fill=F,delay=S", errors);
    }

    private (int Code, string Out, string Err) Run(string script, params string[] args) => AppRun.Run(folder, script, args);

    private static JsonElement LastState(string output) => AppRun.LastState(output);

    /// <summary>
    /// The names are read lazily, so the JsonDocument behind the state must still be open when the
    /// result is enumerated.
    /// </summary>
    private static IEnumerable<string> Buttons(JsonElement state) =>
        state.GetProperty("buttons").EnumerateArray().Select(b => b.GetProperty("name").GetString()!);

    // The wall clock's stamps differ between runs; everything else must not.
    private static string Without(string key, string output) =>
        System.Text.RegularExpressions.Regex.Replace(output, "\"" + key + "\":\"[^\"]*\"|\"(DateOfExit|firstin|last_Show_Interstital_Time_Key)\":\\{[^}]*\\}", "");
}
