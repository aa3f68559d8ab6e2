/*
 * Builds the host listeners that HostAdClient.StartConfiguration creates and later passes to the
 * load calls. Each factory binds the host's callback names to the events of one ad kind, and
 * Rewarded extends the set shared through FullScreen. A callback's arguments are turned into event
 * args on the host's thread, then Raise posts the event to the MainThreadQueue, so handlers run
 * only when RunPending is next called.
 */
namespace BubbleForest.Ads.Client;

using BubbleForest.Common;
using BubbleForest.Engine.Events;

// The callback objects the client hands to the host. The host calls them on its own thread; each raises its
// event on the game's main thread, where every handler of the game runs.
internal static class ListenerProxies
{
    public static HostProxy Banner(object sender, BannerAdEvents events, MainThreadQueue main) =>
        new HostProxy(HostNames.BannerListener)
            .On("onSuccess", _ => Raise(main, sender, events.OnSuccess, EventArgs.Empty, "banner ad loaded"))
            .On("onFailure", args => Raise(main, sender, events.OnFailure, Error(args, 0)))
            .On("onClick", _ => Raise(main, sender, events.OnClick, EventArgs.Empty));

    public static HostProxy Interstitial(object sender, FullScreenAdEvents events, MainThreadQueue main) =>
        FullScreen(HostNames.InterstitialListener, "inter", sender, events, main);

    /// <summary>
    /// Works because RewardVideoAdEvents derives from FullScreenAdEvents and On returns the same
    /// proxy, so the reward callback joins the five shared ones.
    /// </summary>
    public static HostProxy Rewarded(object sender, RewardVideoAdEvents events, MainThreadQueue main) =>
        FullScreen(HostNames.RewardedListener, "reward", sender, events, main)
            .On("onFinishWithReward", _ => Raise(main, sender, events.OnFinishWithReward, EventArgs.Empty));

    /// <summary>
    /// The failure text is read from the second argument here, while the banner and full-screen
    /// listeners read it from the first.
    /// </summary>
    public static HostProxy Native(object sender, NativeAdEvents events, MainThreadQueue main) =>
        new HostProxy(HostNames.NativeListener)
            .On("onSuccess", _ => Raise(main, sender, events.OnSuccess, EventArgs.Empty))
            .On("onFailure", args => Raise(main, sender, events.OnFailure, Error(args, 1)))
            .On("onClick", _ => Raise(main, sender, events.OnClick, EventArgs.Empty))
            .On("onShow", _ => Raise(main, sender, events.OnShow, EventArgs.Empty))
            .On("onMediaDownloaded", _ => Raise(main, sender, events.OnMediaDownloaded, EventArgs.Empty));

    private static HostProxy FullScreen(string hostInterface, string kind, object sender, FullScreenAdEvents events, MainThreadQueue main) =>
        new HostProxy(hostInterface)
            .On("onSuccess", _ => Raise(main, sender, events.OnSuccess, EventArgs.Empty, kind + " ad loaded"))
            .On("onFailure", args => Raise(main, sender, events.OnFailure, Error(args, 0), kind + " ad failed to load"))
            .On("onShow", args => Raise(main, sender, events.OnShow, Shown(args)))
            .On("onClick", _ => Raise(main, sender, events.OnClick, EventArgs.Empty))
            .On("onDismiss", _ => Raise(main, sender, events.OnDismiss, EventArgs.Empty));

    private static void Raise(MainThreadQueue main, object sender, AtomicEvent<EventArgs> source, EventArgs args, string? line = null) =>
        main.Post(() =>
        {
            // Logged inside the posted action, so the line appears on the main thread just before
            // the handlers run.
            if (line is not null)
            {
                Debugger.Log(line);
            }
            source.Raise(sender, args);
        });

    // onShow(ad, source, id)
    private static AdLoadedEventArgs Shown(object?[] args) =>
        new(args.Length > 1 ? args[1] as string ?? "" : "", args.Length > 2 ? args[2] as string ?? "" : "");

    /// <summary>
    /// A missing, null or non-string argument becomes an empty message: with at = 1, a single
    /// argument gives "", while two give the second if it is a string.
    /// </summary>
    private static AdErrorEventArgs Error(object?[] args, int at) => new(args.Length > at ? args[at] as string ?? "" : "");
}
