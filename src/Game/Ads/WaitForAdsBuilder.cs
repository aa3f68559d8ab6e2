/*
 * Assembles the overlay that WaitForAds drives: a kept root carrying the component, a stretched
 * backdrop and a spinner, both stored in its fields so that StartSpin and Update can show, turn
 * and hide them.
 */
namespace BubbleForest.Ads;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The wait overlay before an interstitial, kept across scenes over the game's own canvases.
public static class WaitForAdsBuilder
{
    public const int SortingOrder = 900;

    public static WaitForAds Build()
    {
        var root = KeptOverlay.Create(WaitForAds.ObjectName, SortingOrder);
        var wait = root.AddComponent<WaitForAds>();
        var background = new GameObject("bg", root.Transform);
        background.AddComponent<RectTransform>().Stretch();
        background.AddComponent<UIImage>().Color = DialogStyle.Backdrop;
        var spinner = Image(root, "WaitAdLoading", SpriteRegistry.Get("ads_spinner"), Vector2.Zero, new Vector2(256f, 256f));
        (wait.Background, wait.Loading) = (background, spinner.GameObject);
        // Just the two children start hidden, not the root with the component; StartSpin shows
        // them and Update hides them when the turn ends.
        background.SetActive(false);
        spinner.GameObject.SetActive(false);
        return wait;
    }
}
