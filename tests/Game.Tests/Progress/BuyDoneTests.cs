/*
 * Checks the dialog that acknowledges a purchase or reward: its title, its text, the panel it
 * opens with and its video buttons. The constructor creates the player and then the dialog, and
 * the static Show and ShowWith fill that same dialog, which the tests read through done. ShowWith
 * takes the boost, the dialog kind, the count and the button kind; Show leaves out the last.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Progress;

public sealed class BuyDoneTests : ProgressTest
{
    private readonly BuyDone done;

    public BuyDoneTests()
    {
        CreateReturningHolder();
        done = EconomyTests.BuyDoneDialog();
    }

    [Theory]
    [InlineData(0, "SUCCEED")]
    [InlineData(1, "FREE COINS")]
    [InlineData(2, "REWARD")]
    public void The_title_follows_the_dialog_kind(int dlgtype, string title)
    {
        BuyDone.ShowWith(BoostType.AimBoost, dlgtype, 1, 0);

        Assert.Equal(title, Widgets.GetText(done.Title));
    }

    [Theory]
    [InlineData(BoostType.ColorBallBoost, "Take xxx now, xxx!", 3, "Take 3 now, 3!")]
    [InlineData(BoostType.Coin, "xxx coins", 25, "25 coins")]
    [InlineData(BoostType.GiftPacks, "Pack of xxx", 3, "Pack of xxx")]
    [InlineData(BoostType.LifeLimit, "Cap xxx", 3, "Cap xxx")]
    public void The_count_replaces_the_placeholder_except_for_life_limit_and_gift_packs(BoostType type, string text, int count, string shown)
    {
        // The texts in Titles, indexed by boost number, end up in the Description widget. Both
        // placeholders of the first case are replaced, not just the first one.
        done.Titles[(int)type] = text;

        BuyDone.Show(type, 0, count);

        Assert.Equal(shown, Widgets.GetText(done.Description));
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(2, false, true, false)]
    public void The_button_kind_picks_the_panel(int btnType, bool plain, bool reward, bool doubled)
    {
        BuyDone.ShowWith(BoostType.BombBallBoost, 0, 2, btnType);

        Assert.Equal((plain, reward, doubled), (done.NoAdObject!.ActiveSelf, done.RewardAdObject!.ActiveSelf, done.DoubleAdObject!.ActiveSelf));
        // CheckCor is the running check for a ready video, so the plain panel, which offers none,
        // has none.
        Assert.Equal(btnType != 0, done.CheckCor is not null);
    }

    [Fact]
    public void Full_lives_are_acknowledged_with_the_plain_panel()
    {
        BuyDone.Show(BoostType.FullLifes, 0, 1);

        Assert.True(done.NoAdObject!.ActiveSelf);
        Assert.Equal("Your lives are full!", Widgets.GetText(done.Description));
    }

    [Fact]
    public void The_video_buttons_follow_video_readiness_every_two_seconds()
    {
        var pulse = done.DoubleBtn!.AddComponent<FakeAnimation>();
        done.DoubleAnimator = pulse;

        // No video is ready at the showing, so the button starts disabled and its pulse stands
        // still.
        BuyDone.ShowWith(BoostType.AimBoost, 0, 1, 1);
        Assert.False(done.DoubleBtn.GetComponent<BubbleForest.Engine.UI.UIButton>()!.Interactable);
        Assert.False(pulse.Running);

        Hooks.VideoReady = true;
        // Just over two seconds, enough for the next check to notice the video.
        Host.RunSeconds(2.1f);

        Assert.True(done.DoubleBtn.GetComponent<BubbleForest.Engine.UI.UIButton>()!.Interactable);
        Assert.True(pulse.Running);
    }

    [Fact]
    public void Doubling_asks_for_a_video_for_the_granted_count_and_hides_a_frame_later()
    {
        Hooks.VideoReady = true;
        BuyDone.ShowWith(BoostType.LineBallBoost, 2, 3, 1);

        done.OnDoubleBtnClick();

        Assert.Equal([("DoubleReward", 3)], Hooks.VideoRequests);
        Assert.Equal(BoostType.LineBallBoost, Hooks.DoubleType);
        // The check is stopped along with the disabled button; left running, it could enable the
        // button again while the dialog waits its last frame.
        Assert.Null(done.CheckCor);
        Assert.False(done.DoubleBtn!.GetComponent<BubbleForest.Engine.UI.UIButton>()!.Interactable);
        Assert.True(done.GameObject.ActiveSelf);
        Host.Step();
        Assert.False(done.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_button_asks_for_its_video_and_hides_at_once()
    {
        BuyDone.ShowWith(BoostType.Coin, 2, 2, 2);

        done.OnRewardBtnClick("Coins");

        // The dialog was shown with a count of 2, yet the request carries 1; only doubling passes
        // the granted count on.
        Assert.Equal([("Coins", 1)], Hooks.VideoRequests);
        Assert.False(done.GameObject.ActiveSelf);
    }
}
