namespace BubbleForest.Ads.Desktop;

using BubbleForest.Ads.Client;

// A native house ad's texts, and the helper that puts its views on the window.
internal sealed class DesktopNativeAdData(DesktopAdHost host, HostAdSlot slot) : IHostObject
{
    // The native ads take turns of their own, so the full-screen ones keep their order.
    public HouseAdOffer Offer { get; private set; }

    public void Next() => Offer = (HouseAdOffer)(((int)Offer + 1) % Enum.GetValues<HouseAdOffer>().Length);

    public object? Call(string method, params object?[] args)
    {
        var texts = HouseAdTexts.Native(Offer);
        return method switch
        {
            "getAdvertiserName" => HouseAdTexts.Advertiser,
            "getAdHeadline" => texts.Headline,
            "getAdBodyText" => texts.Line,
            "getAdCallToAction" => texts.Action,
            "getSponsoredTranslation" or "getAdTranslation" or "getPromotedTranslation" => "Ad",
            "getAdLinkDescription" or "getAdSocialContext" or "getAdChoicesImageUrl" or "getAdChoicesText" or "getAdChoicesLinkUrl" => "",
            "createPopulateHelper" => new DesktopNativePopulate(host, Offer, slot),
            _ => null,
        };
    }
}
