namespace BubbleForest.Ads.Desktop;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// A native house ad as the stand-in SDK draws it over the game: picture, headline, text and call to action,
// at the pixels the game gave for its root view.
public sealed class HouseNativePanel : Component
{
    public HouseNativeView? View;
    public UIImage? Picture;
    public UIText? Headline;
    public UIText? Body;
    public UIText? Action;

    public void Show(HouseNativeView view)
    {
        View = view;
        var (headline, line, action) = HouseAdTexts.Native(view.Offer);
        Picture?.Sprite = SpriteRegistry.Get(AdSprites.CardNames[(int)view.Offer]);
        Headline?.Text = headline;
        Body?.Text = line;
        Action?.Text = action;
    }

    // Canvas units per screen pixel; the root's pixels are measured from the top left.
    public void Place(float unitsPerPixel)
    {
        if (View is not { } view || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }
        var root = view.Root;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(root.Left, -root.Top) * unitsPerPixel;
        rect.SizeDelta = new Vector2(root.Width, root.Height) * unitsPerPixel;
        GameObject.SetActive(view.IsShown);
    }
}
