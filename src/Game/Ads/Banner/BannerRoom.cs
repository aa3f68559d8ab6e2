namespace BubbleForest.Ads.Banner;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// Makes room for the banner in a level: the level's view (the world and the interface drawn over it) is
/// drawn a little smaller, its shape kept, standing on the banner's top edge; the side forest fills what is
/// left beside it. Nothing is laid out again, so the level plays exactly as without a banner.
/// </summary>
public sealed class BannerRoom : Component
{
    // Never more than this share of the screen goes to the banner.
    public const float MaxShare = 0.25f;

    public Camera? View;
    public GameObject? Backdrop;

    private ViewportRect basis = ViewportRect.Full;
    private ViewportRect? applied;

    // The view's rectangle when a share of the screen's height at the bottom is the banner's.
    public static ViewportRect Above(ViewportRect basis, float share)
    {
        float keep = 1f - share;
        float width = basis.Width * keep;
        float height = basis.Height * keep;
        return new ViewportRect(basis.X + (basis.Width - width) / 2f, basis.Y * keep + share, width, height);
    }

    protected override void LateUpdate()
    {
        if (View is null)
        {
            return;
        }
        // Someone else (the window's shape rules) set the view since: that is the new basis.
        if (applied is null || View.Rect != applied.Value)
        {
            basis = View.Rect;
        }
        float banner = AdManager.Current?.GetBannerHeight() ?? 0f;
        float share = Screen.Height > 0 ? Math.Clamp(banner / Screen.Height, 0f, MaxShare) : 0f;
        var rect = Above(basis, share);
        View.Rect = rect;
        applied = rect;
        if (share > 0f)
        {
            Backdrop?.SetActive(true);
        }
    }
}
