namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Client;
using BubbleForest.Ads.Direct;
using BubbleForest.Progress.Dialogs;

// The three direct interstitial units loaded at once, the best ranked held; a later load ranked lower is let go;
// showing the held one marks our own ad as up and loads it again. The level complete's video element follows the
// direct network's video.
public sealed class DirectInterstitialsTests : AdsDialogTest
{
    private static DirectInterstitials Direct => DirectInterstitials.Current!;

    [Fact]
    public void The_best_ranked_loaded_unit_is_held_and_a_lower_one_loading_later_is_let_go()
    {
        Assert.Equal(DirectAdSettings.InterstitialUnits, Sdk!.Calls
            .Where(c => c.Target == HostNames.DirectInterstitial && c.Method == "new").Select(c => c.Args[0]).Intersect(DirectAdSettings.InterstitialUnits));
        Assert.Equal(30, Direct.HeldPriority);
        var held = Direct.Held;
        Assert.NotNull(held);

        // Every direct unit reports a load once more: those ranked 10 and 20 are now below the bar.
        foreach (var load in Sdk.Calls.Where(c => c.Target == "direct" && c.Method == "load").ToList())
        {
            ((HostProxy)load.Args[0]!).Invoke("onAdLoaded");
        }
        Host.Step();

        Assert.Equal(30, Direct.HeldPriority);
        Assert.Same(held, Direct.Held);
        Assert.Equal(2, Sdk.Calls.Count(c => c.Target == "direct" && c.Method == "destroy"));
    }

    [Fact]
    public void Showing_the_held_one_puts_it_on_screen_as_our_own_ad_and_loads_it_again()
    {
        int loads = Sdk!.Calls.Count(c => c.Target == "direct" && c.Method == "load");

        Direct.ShowFullAds();
        Host.Step();

        Assert.True(Ads.AdShowing);
        Assert.True(Overlay.IsShowingCard);
        Assert.Equal(loads + 1, Sdk.Calls.Count(c => c.Target == "direct" && c.Method == "load"));
    }

    [Fact]
    public void The_level_completes_video_element_shows_while_the_direct_network_holds_a_video()
    {
        // As home gives them on a first launch.
        BubbleForest.Remote.AdKeyDefaults.Apply();
        Host.RunSeconds(1f);
        Assert.True(DirectAds.Current!.HasVideoAds());
        Complete.Present(Level, 2, 5000, false);
        Assert.True(Child(Complete.GameObject, MenuPanel.VideoElementPath).ActiveSelf);
    }
}
