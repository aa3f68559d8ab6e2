/*
 * Follows a dialog through its pop-in and pop-out, with the boost shop as the sample.
 * BoostShop.Show starts the pop-in; the close button or a direct Close starts the pop-out, and the
 * shop is deactivated only after that has played. Hooks.Sounds keeps the clips in order, which
 * shows that a transition started once.
 */
namespace BubbleForest.Tests.Progress.Dialogs;

using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class DialogPopupTests : DialogTest
{
    private readonly BoostShop shop;
    private readonly DialogPopup popup;

    public DialogPopupTests()
    {
        CreateReturningHolder();
        shop = BoostShopBuilder.Build(Canvas, onMap: false);
        popup = shop.GetComponent<DialogPopup>()!;
    }

    private float PanelScale => popup.Panel!.Transform.LocalScale.X;

    [Fact]
    public void Showing_grows_the_panel_from_eight_tenths_past_full_size_while_the_backdrop_dims()
    {
        BoostShop.Show(BoostType.AimBoost);
        Assert.Equal((DialogPopup.StartScale, 0f), (PanelScale, popup.Backdrop!.Alpha));

        // The overshoot falls between the first and last frames, so the scale is kept for each of
        // the 30 steps and the peak is taken afterwards.
        var scales = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            Host.Step();
            scales.Add(PanelScale);
        }

        Assert.True(scales.Max() > 1f, "the pop-in overshoots");
        Assert.Equal(1f, scales[^1], 3);
        Assert.Equal((1f, popup.BackdropAlpha), (popup.PanelGroup!.Alpha, popup.Backdrop.Alpha));
        Assert.Equal([Clips.PopupIn], Hooks.Sounds);
    }

    [Fact]
    public void The_close_button_pops_out_then_closes_and_the_next_show_pops_in_afresh()
    {
        BoostShop.Show(BoostType.AimBoost);
        Settle();

        Press(Child(shop.GameObject, "Fit/Panel/Close"));
        Assert.True(shop.GameObject.ActiveSelf);
        Assert.True(popup.IsClosing);
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.False(shop.GameObject.ActiveSelf);
        Assert.Equal([Clips.PopupIn, Clips.Tap, Clips.PopupOut], Hooks.Sounds);

        BoostShop.Show(BoostType.BombBallBoost);
        // Showing again has to undo what the pop-out left behind: the panel goes back to its
        // starting scale and accepts input.
        Assert.Equal(DialogPopup.StartScale, PanelScale);
        Assert.True(popup.PanelGroup!.Interactable);
    }

    [Fact]
    public void Buttons_ignore_presses_while_the_dialog_pops_out()
    {
        // A purchase that slipped through during the pop-out would show as a drop from 20.
        PlayerEconomy.Current.Coins = 20;
        BoostShop.Show(BoostType.AimBoost);
        Settle();

        popup.Close();
        Press(Child(shop.GameObject, "Fit/Panel/leftitem/BuyBtn"));
        // A second Close during the pop-out must change nothing, which the single PopupOut clip
        // confirms.
        popup.Close();
        Host.RunSeconds(DialogPopup.OutSeconds);

        Assert.Equal(20, PlayerEconomy.Current.Coins);
        Assert.Single(Hooks.Sounds, Clips.PopupOut);
        Assert.False(shop.GameObject.ActiveSelf);
    }
}
