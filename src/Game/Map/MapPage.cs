namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Ads;
using BubbleForest.Ads.Banner;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// The map screen's page: the music of the first level, the back key (home, or closing the dialog in front;
/// never over the daily bonus, the turntable or the rating request), and the bottom buttons kept above the banner.
/// </summary>
public sealed class MapPage : Component
{
    // Over these the back key does nothing: they must be answered.
    public static readonly string[] HoldsBackKey = [PanelNames.DailyBonus, PanelNames.LuckyBonus, PanelNames.Rate];

    public GameObject? Canvas;
    public RectTransform? MenuButton;
    public RectTransform? VideoButton;

    // The dialog in front, if one is shown: the last shown panel on the canvas.
    public MenuPanel? OpenDialog()
    {
        var children = Canvas?.Transform.Children;
        if (children is null)
        {
            return null;
        }
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && child.GetComponent<MenuPanel>() is { } panel)
            {
                return panel;
            }
        }
        return null;
    }

    protected override void Start() => BackgroundMusic.Instance?.ForGoal(ProgressHooks.Selection.ModeOf(1));

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Back();
        }
        float banner = BannerHeight();
        Place(MenuButton, BannerAds.OffsetRatio, banner);
        Place(VideoButton, BannerAds.VideoOffsetRatio, banner);
    }

    private float BannerHeight() =>
        Canvas?.GetComponent<Canvas>() is { } canvas ? AdManager.Current?.BannerCanvasHeight(canvas.Size.Y) ?? 0f : 0f;

    private void Back()
    {
        if (Panels.AnyShown(HoldsBackKey) || AdManager.Current?.FullScreenAdVisible == true)
        {
            return;
        }
        if (OpenDialog() is { } dialog)
        {
            dialog.Close();
            return;
        }
        MenuCommands.BackToPrevScene(null);
    }

    private static void Place(RectTransform? button, float ratio, float banner)
    {
        if (button is not null)
        {
            button.AnchoredPosition = new Vector2(button.AnchoredPosition.X, BannerAds.ClearanceFor(button.SizeDelta.Y, ratio, banner));
        }
    }
}
