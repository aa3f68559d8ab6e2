namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads;
using BubbleForest.Ads.Desktop;
using BubbleForest.Engine.UI;
using BubbleForest.Tests.Dialogs;

// The level's dialogs with advertising started as the game starts it, over the stand-in SDK on the game's
// clock: quick loads that always fill, no configuration update to wait for.
public abstract class AdsDialogTest : LevelDialogTest
{
    public static readonly HostAdSettings QuickAds = new() { ConfigUpdatePending = false, LoadDelay = 0.2, MaxInitDelay = 0.1 };

    protected AdsDialogTest(HostAdSettings? settings = null)
    {
        Holder = CreateReturningHolder(coins: 25);
        Sdk = AdsStart.Install(settings ?? QuickAds, stepped: true, vault: null);
        Host.RunSeconds(1f);
    }

    protected BubbleForest.Progress.InitScript Holder { get; }

    protected DesktopAdHost? Sdk { get; }

    protected static AdManager Ads => AdManager.Current!;

    protected static HouseAdOverlay Overlay => HouseAdOverlay.Find()!;

    protected static WaitForAds Wait => WaitForAds.Find()!;

    // Lets the house ad on screen run out and closes it with its button (clicked: the headless screen never lays
    // out the card the frame it appears, so a pointer would miss).
    protected void WatchToTheEnd()
    {
        Assert.True(Host.RunUntil(() => Overlay.IsShowingCard, 10), "no house ad showed");
        Assert.True(Host.RunUntil(() => !Overlay.IsCountingDown, 60 * 20), "the house ad never ended");
        Overlay.CloseButton!.GetComponent<UIButton>()!.Click();
        Host.Step();
    }

    protected override void Cleanup() => Sdk?.Dispose();
}
