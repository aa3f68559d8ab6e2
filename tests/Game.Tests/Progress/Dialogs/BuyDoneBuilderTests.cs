/*
 * Checks the purchase acknowledgement that BuyDoneBuilder assembles, pressing its buttons where
 * they are drawn. The constructor creates the holder and then builds the dialog, so a test starts
 * with its own hidden instance. Tests open it through the static ShowWith, call Settle so the
 * buttons are in place, press one, and then look at the recorded video requests and whether the
 * dialog is still active.
 */
namespace BubbleForest.Tests.Progress.Dialogs;

using System.Reflection;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class BuyDoneBuilderTests : DialogTest
{
    private readonly BuyDone done;

    public BuyDoneBuilderTests()
    {
        CreateReturningHolder();
        done = BuyDoneBuilder.Build(Canvas);
    }

    [Fact]
    public void Every_widget_and_animation_the_acknowledgement_looks_up_is_built()
    {
        // Reflection picks up the public GameObject fields, so a newly added widget is checked
        // without being named here, but the expected count has to be raised with it.
        var widgets = typeof(BuyDone).GetFields().Where(f => f.FieldType == typeof(GameObject)).ToList();

        Assert.Equal(9, widgets.Count);
        Assert.All(widgets, field => Assert.True(IsUnder(Assert.IsType<GameObject>(field.GetValue(done)), done.GameObject), field.Name));
        Assert.IsType<WidgetPulse>(done.RewardAnimator);
        Assert.IsType<WidgetPulse>(done.DoubleAnimator);
        Assert.Same(done.GameObject, GameObject.FindIncludingInactive(BuyDone.Path));
        Assert.False(done.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The button type picks the row. Type 1 asks for the doubling video with the shown count, 3,
    /// while type 2 asks for the reward video with a count of 1 although 3 was shown as well.
    /// </summary>
    [Theory]
    [InlineData(1, "doubleBtn", "DoubleReward", 3)]
    [InlineData(2, "rewardAdBtn", BuyDoneBuilder.VideoReward, 1)]
    public void A_ready_video_button_pulses_and_asks_for_its_video(int btnType, string button, string reward, int count)
    {
        Hooks.VideoReady = true;
        BuyDone.ShowWith(BoostType.BombBallBoost, 0, 3, btnType);
        Settle();
        // Explicit binding flags replace the defaults, so Public and Instance must be named;
        // IgnoreCase lets "doubleBtn" find the DoubleBtn field.
        var pressed = (GameObject)typeof(BuyDone).GetField(button, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)!.GetValue(done)!;
        Assert.True(pressed.Transform.Parent!.GameObject.GetComponent<WidgetPulse>()!.IsPlaying);

        Press(pressed);
        Host.Step();

        Assert.Equal([(reward, count)], Hooks.VideoRequests);
        Assert.False(done.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_the_buttons_grey_out_rest_at_normal_scale_and_ignore_presses()
    {
        BuyDone.ShowWith(BoostType.Coin, 1, 25, 1);
        Settle();
        // The pulse sits on the button's parent, so that is the transform whose scale must be back
        // at 1.
        var pulse = done.DoubleBtn!.Transform.Parent!.GameObject.GetComponent<WidgetPulse>()!;

        Press(done.DoubleBtn);

        Assert.False(pulse.IsPlaying);
        Assert.Equal(1f, pulse.Transform.LocalScale.X);
        Assert.False(done.DoubleBtn.GetComponent<UIButton>()!.Interactable);
        Assert.Empty(Hooks.VideoRequests);
        Assert.True(done.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "noAdObject")]
    [InlineData(1, "DoubleAdObject")]
    [InlineData(2, "rewardAdObject")]
    public void The_ok_of_every_button_row_pops_the_dialog_out(int btnType, string row)
    {
        BuyDone.ShowWith(BoostType.AimBoost, 0, 1, btnType);
        Settle();

        Press(Child(done.GameObject, $"Fit/Panel/{row}/OkBtn"));
        // The dialog stays active until its pop-out has run, hence the small margin past
        // OutSeconds.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.False(done.GameObject.ActiveSelf);
        Assert.Empty(Hooks.VideoRequests);
    }
}
