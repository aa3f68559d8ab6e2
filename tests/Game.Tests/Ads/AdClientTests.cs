namespace BubbleForest.Tests.Ads;

using System.Text.Json;
using BubbleForest.Ads.Client;
using BubbleForest.Ads.Desktop;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// The client drives the stand-in SDK through the bridge: the calls of start-up in their order, the three
// ways the wait for the configuration update ends, a host object already gone, the banner's height.
public sealed class AdClientTests : IDisposable
{
    private readonly HeadlessHost game = new(width: 540, height: 960);
    /// <summary>
    /// Stays null in tests that need no host, hence the conditional call in Dispose.
    /// </summary>
    private StandInHost? ads;

    /// <summary>
    /// Remembers only the latest host for Dispose, so a test should call it once.
    /// </summary>
    private StandInHost Ads(HostAdSettings settings) => ads = new StandInHost(game, settings);

    public void Dispose() => ads?.Dispose();

    [Fact]
    public void Start_up_makes_the_host_calls_in_order_and_the_ad_objects_on_the_first_frame_without_a_pending_update()
    {
        var host = Ads(new HostAdSettings { ConfigUpdatePending = false, MaxInitDelay = 0.5 });
        host.Initialize();
        Assert.Equal(
        [
            "com.utility.ConfigUtility.getInstance",
            "com.utility.ad.AdManager.addTestDevices", "com.utility.ad.AdManager.addTestDevices",
            "com.utility.ad.AdManager.addTestDevices", "com.utility.ad.AdManager.addTestDevices",
            "config.initialize", "config.getConfigCenter", "configCenter.setOnConfigCenterUpdateListener", "config.checkConfigUD",
        ], host.CallNames);

        host.Frame();
        host.Settle();
        // The nine calls checked above are skipped, leaving those made by the first frame and by
        // settling.
        Assert.Equal(
        [
            "com.utility.ad.AdManager.setPreferedBannerSize", "com.utility.ad.AdManager.SetMaxMediationListener",
            "com.utility.ad.AdManager.onCreate", "com.utility.ad.AdManager.getInterstitialAd",
            "com.utility.ad.view.AdViewClient.new", "com.utility.ad.AdManager.onStart", "com.utility.ad.AdManager.onResume",
        ], host.CallNames.Skip(9));
        Assert.Equal(6, host.Sdk.Calls.Single(c => c.Method == "setPreferedBannerSize").Args[0]);

        host.RunSeconds(1f);
        Assert.Equal(1, host.ReadyCalls);
        // Mediation answers after 0.5 seconds here, and with no update pending that delay alone
        // decides when the client is ready.
        Assert.InRange(host.ReadyAt, 0.5f, 0.6f);
    }

    [Fact]
    public void The_local_configuration_lists_the_banner_units_then_the_interstitial_and_the_rewarded_unit()
    {
        var settings = new AdSettings { BannerUnits = ["b0", "b1", "b2"], MaxInterstitialUnit = "i0", MaxRewardedUnit = "r0" };
        // The texts are compared character by character, so the order of keys counts too,
        // including "_orient" before the units in the banner and after them in the interstitial.
        Assert.Equal(
            """{"ad":{"banner":{"type":"priority","_orient":true,"ad":[{"type":"google","id":"b0"},{"type":"google","id":"b1"},{"type":"google","id":"b2"}]},"inter":{"type":"priority","ad":[{"type":"max","id":"i0"}],"_orient":true},"_rewarded":{"type":"priority","ad":[{"type":"max","id":"r0"}]}}}""",
            LocalAdConfig.Text(settings));
        var host = Ads(new HostAdSettings());
        host.Initialize();
        var sent = (string)host.Sdk.Calls.Single(c => c.ToString() == "config.initialize").Args[2]!;
        Assert.Equal(LocalAdConfig.Text(new AdSettings()), sent);
        // Parsing is itself the check, since malformed JSON throws; the document is disposed
        // because it can hold pooled memory.
        JsonDocument.Parse(sent).Dispose();
    }

    // pending update, when it comes, when mediation answers → when the objects are asked for, when the client is ready
    [Theory]
    [InlineData(true, 1.0, 0.5, 1.0, 1.5)]
    [InlineData(true, 5.0, 0.5, 3.0, 3.5)]
    [InlineData(false, 0.0, 100.0, 0.0, 3.0)]
    [InlineData(true, 100.0, 100.0, 3.0, 6.0)]
    public void The_ad_objects_are_asked_for_once_and_the_client_reports_ready_once(
        bool pending, double updateAt, double maxAt, float objectsAt, float readyAt)
    {
        // Each of the two waits lasts three seconds at most. An update at 1.0 and an answer 0.5
        // later give ready at 1.5; an update due at 5.0 is not waited for, so the objects come at
        // 3.0 and ready at 3.5; with neither arriving, 3.0 and 3.0 add up to 6.0.
        var host = Ads(new HostAdSettings { ConfigUpdatePending = pending, ConfigUpdateDelay = updateAt, MaxInitDelay = maxAt });
        host.Initialize();
        // Negative means not yet asked, so only the first frame with the call sets the time.
        float askedAt = -1f;
        // Eight seconds at sixty frames each run past the late update at 5.0 and the latest ready
        // at 6.0, so a second request or report would show in the counts below.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            host.Frame();
            if (askedAt < 0f && host.CallsOf("setPreferedBannerSize") > 0)
            {
                askedAt = host.Seconds;
            }
        }
        Assert.InRange(askedAt, objectsAt - 0.02f, objectsAt + 0.1f);
        Assert.Equal(1, host.CallsOf("setPreferedBannerSize"));
        Assert.Equal(1, host.ReadyCalls);
        Assert.InRange(host.ReadyAt, readyAt - 0.05f, readyAt + 0.15f);
    }

    [Fact]
    public void With_the_host_object_gone_the_ad_objects_are_asked_for_and_the_client_is_ready_at_once()
    {
        var host = Ads(new HostAdSettings());
        EngineObject.Destroy(host.HostObject.GameObject);
        // The frame lets the destruction take effect before the client looks for its host object.
        game.Step();
        host.Initialize();

        Assert.Equal(1, host.ReadyCalls);
        Assert.Equal(1, host.CallsOf("setPreferedBannerSize"));
    }

    [Fact]
    public void A_delayed_call_runs_on_a_live_host_object_and_with_a_dead_one_at_once_or_never_as_asked()
    {
        var host = Ads(new HostAdSettings());
        host.Initialize();
        var ran = new List<string>();
        host.Client.TryInvoke(() => ran.Add("live"), 0.25f, directCallIfFailed: false);
        Assert.Empty(ran);
        host.RunSeconds(0.3f);
        Assert.Equal(["live"], ran);

        EngineObject.Destroy(host.HostObject.GameObject);
        game.Step();
        host.Client.TryInvoke(() => ran.Add("at once"), 0.25f, directCallIfFailed: true);
        host.Client.TryInvoke(() => ran.Add("dropped"), 0.25f, directCallIfFailed: false);
        // Even with no delay, a sequence given to the client is dropped when the host object is
        // dead; there is no direct call to fall back on.
        host.Client.CallStartCoroutine(Sequence(ran), 0f);
        // Twice the quarter second asked for, so a call that was merely late would still turn up
        // in the list.
        host.RunSeconds(0.5f);
        Assert.Equal(["live", "at once"], ran);
    }

    [Theory]
    [InlineData(540, 960, 69)]
    [InlineData(1920, 1080, 124)]
    public void After_start_up_the_banner_is_fifty_dp_high_on_a_phone_and_ninety_on_a_tablet(int width, int height, int pixels)
    {
        var host = Ads(new HostAdSettings { ConfigUpdatePending = false });
        host.Sdk.Screen.ScreenSize = (width, height);
        host.Initialize();
        host.RunSeconds(1f);
        // Both rows fit 1.38 pixels to the dp: 50 dp make 69 pixels, and 90 dp make 124.2,
        // expected as 124.
        Assert.Equal(pixels, host.Client.GetSuggestBannerAdHeight());
        Assert.Equal(pixels, host.Client.GetCurrentSuggestBannerAdHeight());
    }

    [Fact]
    public void Before_the_ad_objects_exist_shows_and_questions_answer_no_without_reaching_the_host()
    {
        var host = Ads(new HostAdSettings());
        host.Initialize();
        // Taken after Initialize, which makes calls of its own; no frame runs afterwards, so the
        // ad objects have not been asked for yet.
        int before = host.Sdk.Calls.Count;
        Assert.False(host.Client.ShowInterstitial(0));
        Assert.False(host.Client.IsRewardLoaded());
        Assert.False(host.Client.ShowRewardAd());
        Assert.False(host.Client.IsBannerLoaded());
        Assert.Equal(before, host.Sdk.Calls.Count);
    }

    [Fact]
    public void A_loaded_interstitial_is_shown_through_the_ad_class_and_used_up()
    {
        var host = Ads(new HostAdSettings { ConfigUpdatePending = false, LoadDelay = 0.5 });
        host.Initialize();
        // The first second completes start-up, so that the load has an ad object to go to; the
        // second one outlasts the load delay of 0.5.
        host.RunSeconds(1f);
        host.Client.LoadInterstitial();
        host.RunSeconds(1f);
        Assert.True(host.Client.IsInterstitialLoaded(0));

        Assert.True(host.Client.ShowInterstitial(0));

        var show = host.Sdk.Calls.Last(c => c.Method == "showInterAd");
        Assert.Equal(["inter", 0], show.Args);
        // Showing spends the loaded ad, so the client must load again before the next show.
        Assert.False(host.Client.IsInterstitialLoaded(0));
        Assert.True(host.Sdk.Screen.TryTake(out var card));
        Assert.False(card!.Rewarded);
    }

    [Theory]
    [InlineData("00000000000000a1", "…00a1")]
    [InlineData("ca-app-pub-0000000000000000/0000000001", "…0001")]
    [InlineData("ab", "…ab")]
    [InlineData("", "(none)")]
    public void An_ad_id_is_logged_by_its_last_four_characters_at_most(string id, string logged)
    {
        // An id shorter than four characters is shown whole after the ellipsis, as "ab" is.
        Assert.Equal(logged, AdSettings.Masked(id));
    }

    private static System.Collections.IEnumerator Sequence(List<string> ran)
    {
        // An iterator's body does not run until something advances it, so this entry appears only
        // if the sequence was really started.
        ran.Add("sequence");
        yield break;
    }
}
