namespace BubbleForest.Ads;

// What advertising did in this run, for the headless dump: asked for, shown, rewarded, closed early.
public sealed class AdReport
{
    public int InterstitialsAsked { get; set; }

    public int InterstitialsShown { get; set; }

    public int VideosAsked { get; set; }

    public int VideosShown { get; set; }

    public int VideosRewarded { get; set; }

    public int VideosClosedEarly { get; set; }
}
