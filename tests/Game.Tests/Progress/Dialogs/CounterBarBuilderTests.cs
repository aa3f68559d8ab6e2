/*
 * Checks the bar that shows lives, the countdown to the next life and coins. Build must come first
 * in each test, as it fills the holder and bar fields from a returning player with 31 coins. The
 * tests then step the host or press a button and read the widget texts, the shop's state or the
 * bounce animation.
 */
namespace BubbleForest.Tests.Progress.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class CounterBarBuilderTests : DialogTest
{
    private InitScript holder = null!;
    private CounterBar bar = null!;

    /// <summary>
    /// One step takes a little off the 300 seconds, so the text already reads 04:59. At 8 lives
    /// there is nothing to wait for and FULL replaces the time.
    /// </summary>
    [Theory]
    [InlineData(3, 300f, "3", "04:59")]
    [InlineData(8, 0f, "8", "FULL")]
    public void The_bar_shows_lives_the_time_to_the_next_one_and_coins(int lives, float timer, string count, string time)
    {
        Build(lives);
        PlayerEconomy.Current.RestLifeTimer = timer;

        Host.Step();

        Assert.Equal((count, time, "31"), (Text(bar.Lives), Text(bar.Timer), Text(bar.Coins)));
        Assert.Equal(("Lifes", "Gems"), (bar.Lives.Name, bar.Coins.Name));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void The_lives_plus_offers_full_lives_only_while_one_is_missing(int lives, bool offered)
    {
        Build(lives);
        var shop = BoostShopBuilder.Build(Canvas, onMap: true);

        Press(bar.LivesPlus);

        Assert.Equal(offered, shop.GameObject.ActiveSelf);
        // With 8 lives the press leaves the shop closed, and its type stays at AimBoost.
        Assert.Equal(offered ? BoostType.FullLifes : BoostType.AimBoost, shop.BoostType);
    }

    [Fact]
    public void Coins_earned_bounce_the_coin_counter_once()
    {
        Build(lives: 8);
        // The holder bounces the widget that CoinsText refers to, so it must point at the built
        // counter before coins arrive.
        holder.CoinsText = bar.Coins;
        var bounce = bar.Coins.GetComponent<WidgetPulse>()!;

        holder.AddCoinsWithoutPanel(2);
        Assert.True(bounce.IsPlaying);
        Host.RunSeconds(WidgetPulse.BounceSeconds + 0.1f);

        Assert.False(bounce.IsPlaying);
        Assert.Equal(1f, bar.Coins.Transform.LocalScale.X, 3);
        Assert.Equal("33", Text(bar.Coins));
    }

    private void Build(int lives)
    {
        holder = CreateReturningHolder(lives: lives, coins: 31);
        // An exit time equal to the present leaves no time away that could add lives.
        PlayerEconomy.Current.DateOfExit = ExitTime.ToText(Now);
        bar = CounterBarBuilder.Build(Canvas);
    }

    private static string Text(GameObject widget) => widget.GetComponent<UIText>()!.Text;
}
