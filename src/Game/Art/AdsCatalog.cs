namespace BubbleForest.Art;

using BubbleForest.Ads;

// The pictures of the house ads (a boost, a kind of level, the daily bonus), the banner strip, the wait
// spinner and the frames of the video mark.
internal static class AdsCatalog
{
    public const int CardSize = 720;
    public const int BannerWidth = 1080;
    public const int BannerHeight = 150;
    public const int SpinnerSize = 256;

    public static void Add(List<ArtPiece> list)
    {
        ArtCatalog.Screen(list, AdSprites.CardNames[0], CardSize, CardSize, c => AdsArt.AimCard(c, CardSize));
        ArtCatalog.Screen(list, AdSprites.CardNames[1], CardSize, CardSize, c => AdsArt.RoundedCard(c, CardSize));
        ArtCatalog.Screen(list, AdSprites.CardNames[2], CardSize, CardSize, c => AdsArt.DailyCard(c, CardSize));
        ArtCatalog.Screen(list, "ads_banner", BannerWidth, BannerHeight, c => AdsArt.Banner(c, BannerWidth, BannerHeight));
        ArtCatalog.Screen(list, "ads_spinner", SpinnerSize, SpinnerSize, c => AdsArt.Spinner(c, SpinnerSize));
        for (var f = 0; f < AdSprites.VideoMarkFrames; f++)
        {
            var frame = f;
            ArtCatalog.Screen(list, AdSprites.VideoMark(f), 128, 128, c => AdsArt.VideoMark(c, frame / (float)AdSprites.VideoMarkFrames));
        }
    }
}
