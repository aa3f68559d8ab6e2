namespace BubbleForest.Ads.Banner;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

/// <summary>
/// A place on a screen where the host could draw a native ad. Without a native ad to show (the client makes
/// no native source, so always here) the area stays transparent and lets every touch through.
/// </summary>
public sealed class NativeAdArea : Component
{
    public const float ShowDelay = 1f;
    public const float FadeSeconds = 0.25f;

    public CanvasGroup? Group;

    public bool IsShowing { get; private set; }

    protected override void OnEnable()
    {
        Hide();
        if (AdManager.Current is { } ads && ads.IsNativeAdLoaded() && ads.GetValidNativeAd() is not null)
        {
            StartCoroutine(FadeIn());
        }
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

    private System.Collections.IEnumerator FadeIn()
    {
        yield return new Engine.Timing.WaitForSeconds(ShowDelay);
        IsShowing = true;
        for (float t = 0f; t < FadeSeconds; t += Engine.Timing.Time.DeltaTime)
        {
            Group?.Alpha = t / FadeSeconds;
            yield return null;
        }
        if (Group is not null)
        {
            Group.Alpha = 1f;
            Group.Interactable = true;
            Group.BlocksRaycasts = true;
        }
    }
}
