/*
 * Builds the button group and wires it so that it runs itself: RewardAdBtnManager shows the button
 * only while a video is ready, CheckVideo cycles the film frames, and a tap goes through the
 * manager to ProgressHooks.Videos as a request for RewardedCoins.
 */
namespace BubbleForest.Ads.Rewards;

using System.Numerics;
using BubbleForest.Ads.Banner;
using BubbleForest.Art;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// "RightVideo", the free-coins video button in a screen's bottom corner: there while a video is ready, its
// film mark flickering, clear of the banner.
public static class RewardVideoButtonBuilder
{
    public const string ButtonName = "RightVideo";
    public const float VideoOffsetRatio = 0.6f;
    private const float Size = 170f;

    public static GameObject Build(GameObject canvas)
    {
        var group = new GameObject("RewardVideos", canvas.Transform);
        group.AddComponent<Engine.UI.RectTransform>().Stretch();
        // The manager sits on the group and not on the button it switches off, so hiding the
        // button leaves alone the object whose Update has to show it again.
        var manager = group.AddComponent<RewardAdBtnManager>();
        var button = Button(group, ButtonName, "ui_button_round_orange", Vector2.Zero, new Vector2(Size, Size));
        button.GetComponent<Engine.UI.RectTransform>()!.Place(new Vector2(1f, 0f), new Vector2(-Size * 0.75f, Size * 1.2f), new Vector2(Size, Size));
        button.OnClick.AddListener(DialogFrame.Tapped(() => manager.OnRewardAdBtnClick(RewardedAdsType.RewardedCoins)));
        var mark = Image(button.GameObject, "Mark", SpriteRegistry.Get(AdsCatalog.VideoMark(0)), new Vector2(0f, 14f), new Vector2(112f, 112f));
        var check = mark.GameObject.AddComponent<CheckVideo>();
        check.Image = mark;
        check.VideoFrames = Enumerable.Range(0, AdsCatalog.VideoMarkFrames).Select(f => SpriteRegistry.Get(AdsCatalog.VideoMark(f))).ToArray();
        // Fixed text that has to match AdRewardController.VideoCoins, the amount granted for
        // RewardedCoins; the count of 1 sent with the request plays no part there.
        Bold(button.GameObject, "Coins", "+2", new Vector2(0f, -56f), new Vector2(140f, 56f), 44f, DialogStyle.OutlineFor("orange"));
        button.GameObject.AddComponent<BannerClearance>().OffsetRatio = VideoOffsetRatio;
        manager.RewardAdObjects = [button.GameObject];
        return group;
    }
}
