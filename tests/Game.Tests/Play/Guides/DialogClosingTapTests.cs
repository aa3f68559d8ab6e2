/*
 * Shows the acknowledgement dialog over a playing level, clicks one of its two closing buttons and
 * then tries to release the launcher ball twice.
 */
namespace BubbleForest.Tests.Play.Guides;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Progress;
using BubbleForest.Tests.Play;

// The acknowledgement dialog closed over a level in play: a release in the frame of its closing tap fires no ball.
public sealed class DialogClosingTapTests
{
    public static TheoryData<string> Buttons => new() { "Fit/Panel/noAdObject/OkBtn", "Fit/Panel/Close" };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_release_that_closes_the_acknowledgement_fires_no_ball_and_the_next_one_does(string button)
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/40", "1 2 3 4 5 1 2 3 4 5 1");
        BuyDone.Show(BoostType.FullLifes, 0, 1);
        level.Host.RunUntil(() => false, 30);
        GameObject.FindIncludingInactive(BuyDone.Path)!.Transform.Find(button)!.GameObject.GetComponent<UIButton>()!.Click();
        var aim = PointerWorld.ToWorld(new Vector2(540, 1200));
        var ball = level.Main.CatapultBall!;
        // No step has run since the click, so both fall in one frame. Passing overUI as false
        // leaves the closing tap as the reason for the refusal.
        Assert.False(ball.TryRelease(aim, overUI: false));
        level.Host.Step();
        // One step later the same aim has to be accepted.
        Assert.True(ball.TryRelease(aim, overUI: false));
    }
}
