namespace BubbleForest.Ads.Banner;

using BubbleForest.Ads.Client;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

/// <summary>
/// A place on a screen where the host draws a native ad. Shown with a native ad loaded, it waits a second, fades
/// in, takes touches and binds the ad, whose view the host puts over the area. Hidden again, its view goes at once
/// and the ad is reloaded for the next area. Without a native ad the area stays transparent and lets every touch through.
/// </summary>
public sealed class NativeAdArea : Component
{
    public const float ShowDelay = 1f;
    public const float FadeSeconds = 0.25f;

    public CanvasGroup? Group;

    // The ad's root view; the area itself when not set.
    public RectTransform? Root;

    public bool IsShowing { get; private set; }

    public NativeAdBinding? Binding { get; private set; }

    protected override void OnEnable()
    {
        Hide();
        if (AdManager.Current is not { } ads)
        {
            return;
        }
        ads.CheckNativeAdState();
        if (ads.IsNativeAdLoaded() && ads.GetValidNativeAd() is { } ad)
        {
            StartCoroutine(FadeIn(ads, ad));
        }
    }

    protected override void OnDisable()
    {
        if (Binding is { HostAd: { } ad } binding && AdManager.Current is { } ads)
        {
            binding.SetViewVisible(false);
            ads.ReLoadNativeAd(ad, binding);
        }
        Binding = null;
        IsShowing = false;
    }

    private void Hide()
    {
        IsShowing = false;
        if (Group is not null)
        {
            Group.Alpha = 0f;
            Group.Interactable = false;
            Group.BlocksRaycasts = false;
        }
    }

    private System.Collections.IEnumerator FadeIn(AdManager ads, IHostObject ad)
    {
        yield return Waits.Seconds(ShowDelay);
        IsShowing = true;
        GenerateUI(ads, ad);
        if (Group is { } group)
        {
            group.BlocksRaycasts = true;
            Tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, FadeSeconds).SetEase(Ease.InOutSine)
                .OnComplete(() => group.Interactable = true);
        }
    }

    private void GenerateUI(AdManager ads, IHostObject ad)
    {
        Binding?.Dispose();
        Binding = ads.NewNativeBinding();
        Binding.LoadAd(ad);
        Binding.Register(Root ?? GetComponent<RectTransform>()!);
    }
}
