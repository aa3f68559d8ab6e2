namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// A squarer screen than 1.5 high per wide counts as a tablet's, and its dialogs leave more room round them.
public sealed class DialogScaleTests
{
    [Theory]
    [InlineData(1080, 1920, DialogScale.PhoneRatio)]
    [InlineData(1000, 1500, DialogScale.PhoneRatio)]
    [InlineData(1536, 2048, DialogScale.TabletRatio)]
    [InlineData(1920, 1080, DialogScale.TabletRatio)]
    public void A_dialog_is_fitted_to_at_most_its_screen_shape_s_scale(int width, int height, float scale)
    {
        _ = new HeadlessHost(width: width, height: height);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().UpdateLayout();

        var shop = LiveShopBuilder.Build(canvas);
        shop.GameObject.SetActive(true);

        Assert.Equal(scale, shop.Transform.Find("Fit")!.GameObject.GetComponent<UIScaleToFit>()!.MaxScale);
    }
}
