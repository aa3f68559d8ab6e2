namespace BubbleForest.Ads.Banner;

using BubbleForest.Ads.Client;
using BubbleForest.Engine.UI;

/// <summary>
/// A host native ad bound to an area of a screen: its texts, read when it is bound, and the view the host puts
/// over the area's root rectangle (in screen pixels from the top left). The view is shown, hidden and taken away
/// on the host's UI thread.
/// </summary>
public sealed class NativeAdBinding(Action<Action> onUiThread) : IDisposable
{
    private IHostObject? hostAd;
    private volatile IHostObject? view;

    public string AdvertiserName { get; private set; } = "";

    public string Headline { get; private set; } = "";

    public string LinkDescription { get; private set; } = "";

    public string SponsoredTranslation { get; private set; } = "";

    public string AdTranslation { get; private set; } = "";

    public string PromotedTranslation { get; private set; } = "";

    public string Body { get; private set; } = "";

    public string CallToAction { get; private set; } = "";

    public string SocialContext { get; private set; } = "";

    public string AdChoicesImageUrl { get; private set; } = "";

    public string AdChoicesText { get; private set; } = "";

    public string AdChoicesLinkUrl { get; private set; } = "";

    public IHostObject? HostAd => hostAd;

    public bool HasView => view is not null;

    public bool IsValid => hostAd?.Call("isLoaded") is true;

    public void LoadAd(IHostObject ad)
    {
        hostAd = ad;
        LoadAdFromData();
    }

    // The host places the ad's views; this game gives it the root rectangle only.
    public void Register(RectTransform root)
    {
        if (hostAd is not { } ad || ScreenArea(root) is not { } place)
        {
            return;
        }
        onUiThread(() =>
        {
            var populate = (ad.Call("getNativeAdData") as IHostObject)?.Call("createPopulateHelper") as IHostObject;
            populate?.Call("setRootView", place);
            view = populate?.Call("populate") as IHostObject;
        });
    }

    public void SetViewVisible(bool visible) =>
        onUiThread(() => view?.Call("setVisibility", visible ? HostViewVisibility.Visible : HostViewVisibility.Invisible));

    // Takes the host's view off the screen and ends it.
    public void Reset() => onUiThread(() =>
    {
        if (view is not { } shown)
        {
            return;
        }
        (shown.Call("getParent") as IHostObject)?.Call("removeView", shown);
        shown.Call("destroy");
        view = null;
    });

    public void Dispose() => Reset();

    // The rectangle's place on screen, rounded to whole pixels.
    public static PixelRect? ScreenArea(RectTransform rect)
    {
        if (rect.GameObject.GetComponentInParent<Canvas>() is not { } canvas)
        {
            return null;
        }
        canvas.UpdateLayout();
        var projection = canvas.Projection;
        var corners = rect.GetWorldCorners().Select(c => projection.ToScreen(c)).ToArray();
        float left = corners.Min(c => c.X), right = corners.Max(c => c.X);
        float top = corners.Min(c => c.Y), bottom = corners.Max(c => c.Y);
        return new PixelRect((int)MathF.Round(left), (int)MathF.Round(top), (int)MathF.Round(right - left), (int)MathF.Round(bottom - top));
    }

    private void LoadAdFromData()
    {
        var data = hostAd?.Call("getNativeAdData") as IHostObject;
        string Read(string method) => data?.Call(method) as string ?? "";
        AdvertiserName = Read("getAdvertiserName");
        Headline = Read("getAdHeadline");
        LinkDescription = Read("getAdLinkDescription");
        SponsoredTranslation = Read("getSponsoredTranslation");
        AdTranslation = Read("getAdTranslation");
        PromotedTranslation = Read("getPromotedTranslation");
        Body = Read("getAdBodyText");
        CallToAction = Read("getAdCallToAction");
        SocialContext = Read("getAdSocialContext");
        AdChoicesImageUrl = Read("getAdChoicesImageUrl");
        AdChoicesText = Read("getAdChoicesText");
        AdChoicesLinkUrl = Read("getAdChoicesLinkUrl");
    }
}
