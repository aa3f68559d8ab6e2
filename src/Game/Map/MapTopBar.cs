namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Ads;
using BubbleForest.Ads.Banner;
using BubbleForest.Ads.Rewards;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

/// <summary>
/// The map's interface: lives and coins along the top, the menu button at the bottom left and the video
/// offer at the bottom right (their heights are the page's to keep above the banner).
/// </summary>
public static class MapTopBar
{
    public const string MenuButtonName = "MenuBtn";
    public const float ButtonSize = 150f;
    private const float SideInset = 110f;

    public static (RectTransform Menu, RectTransform Video) Build(GameObject canvas, InitScript holder)
    {
        var bar = CounterBarBuilder.Build(canvas);
        holder.CoinsText = bar.Coins;
        // There is no coin shop to open from the map.
        bar.CoinsPlus.GameObject.SetActive(false);
        var menu = Corner(canvas, MenuButtonName, MapSprites.MenuButton, 0f, SideInset);
        menu.OnClick.AddListener(OpenMenu);
        var video = Corner(canvas, PanelNames.RightVideo, MapSprites.VideoButton, 1f, -SideInset);
        video.OnClick.AddListener(WatchForCoins);
        VideoMark(video.GameObject);
        video.GameObject.SetActive(ProgressHooks.Videos.IsReady);
        return (menu.GetComponent<RectTransform>()!, video.GetComponent<RectTransform>()!);
    }

    private static UIButton Corner(GameObject canvas, string name, string sprite, float side, float x)
    {
        var button = Button(canvas, name, sprite, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        var rect = button.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(side, 0f), new Vector2(x, BannerAds.ClearanceFor(ButtonSize, BannerAds.OffsetRatio, 0f)), new Vector2(ButtonSize, ButtonSize));
        return button;
    }

    // The flickering film badge on the video offer.
    private static void VideoMark(GameObject button)
    {
        var mark = Image(button, "Mark", SpriteRegistry.Get(AdSprites.VideoMark(0)), new Vector2(52f, 52f), new Vector2(72f, 72f));
        var check = mark.GameObject.AddComponent<CheckVideo>();
        check.Image = mark;
        check.VideoFrames = Enumerable.Range(0, AdSprites.VideoMarkFrames).Select(f => SpriteRegistry.Get(AdSprites.VideoMark(f))).ToArray();
    }

    private static void OpenMenu()
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        Panels.Show(PanelNames.MapMenu);
    }

    // The coins video: what it grants is set before it is asked for.
    private static void WatchForCoins()
    {
        ProgressHooks.Sound.Play(Clips.Tap);
        ProgressHooks.Videos.Request("RewardedCoins", 1);
    }
}
