namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

/// <summary>
/// One ad the stand-in SDK loads: a load completes after the set delay and fills or not by the fill rate; a
/// failed load is tried again later, and a shown ad is used up until the next load.
/// </summary>
internal sealed class HostAdSlot(DesktopAdHost host, Func<bool>? fills = null)
{
    private HostProxy? listener;
    private bool loading;

    public bool IsLoaded { get; private set; }

    public HostProxy? Listener => listener;

    public void Load(HostProxy? callbacks)
    {
        listener = callbacks ?? listener;
        if (loading || IsLoaded)
        {
            return;
        }
        loading = true;
        host.Thread.PostAfter(host.Settings.LoadDelay, Complete);
    }

    // The ad goes on screen: it is no longer loaded.
    public bool TakeForShow()
    {
        bool had = IsLoaded;
        IsLoaded = false;
        return had;
    }

    private void Complete()
    {
        loading = false;
        if ((fills ?? host.Fills)())
        {
            IsLoaded = true;
            listener?.Invoke("onSuccess");
            return;
        }
        listener?.Invoke("onFailure", "no fill");
        loading = true;
        host.Thread.PostAfter(Math.Max(1.0, host.Settings.LoadDelay * 2), Complete);
    }
}
