/*
 * Checks that counters and boost badges pick their value, colour or scale from the name of the
 * object they sit on. The constructor gives stock, lives, coins, level and goals different
 * numbers, so a counter that reads the wrong source shows a wrong text. A widget has to live
 * through one frame before its result can be read, which is why Host.Step comes before the
 * assertions.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class CounterTests : ProgressTest
{
    public CounterTests()
    {
        Store.SetInt("BombBallBoost", 2);
        CreateReturningHolder(lives: 6, coins: 31);
        PlayerEconomy.Current.OpenLevel = 12;
        (Hooks.MovesLeft, Hooks.Points, Hooks.Goals, Hooks.GoalsTotal) = (9, 4200, 8, 5);
    }

    /// <summary>
    /// With 8 goals reached out of 5, Top shows 6/6 and Cherry 1/1, held at their own totals, while
    /// Food shows the raw 8/5. Only bombs are in stock, so the line ball counter shows a plus.
    /// </summary>
    [Theory]
    [InlineData("Moves", Target.Top, "9")]
    [InlineData("Score", Target.Top, "4200")]
    [InlineData("Scores", Target.Top, "4200")]
    [InlineData("Level", Target.Top, "12")]
    [InlineData("PlayLevel", Target.Top, "LEVEL 12")]
    [InlineData("Target", Target.Top, "6/6")]
    [InlineData("Target", Target.Cherry, "1/1")]
    [InlineData("Target", Target.Food, "8/5")]
    [InlineData("Lifes", Target.Top, "6")]
    [InlineData("Gems", Target.Top, "31")]
    [InlineData("BombBallBoost", Target.Top, "2")]
    [InlineData("LineBallBoost", Target.Top, "+")]
    [InlineData("TargetDescription", Target.Top, "Use 9 Balls to Clear Top for Collecting 6 Blink Stars")]
    [InlineData("TargetDescription", Target.Boss, "You defeated the wolf!")]
    [InlineData("TargetDescriptionOver", Target.Animal, "You failed to save all the baby squirrels!")]
    public void A_counter_shows_the_value_its_name_asks_for(string name, Target mode, string shown)
    {
        Hooks.LevelMode = mode;

        Assert.Equal(shown, Shown(name));
    }

    [Fact]
    public void On_the_map_the_goal_text_follows_the_pending_goal_and_zero_counts_read_zero()
    {
        // The goal comes from CurrentTarget here, as LevelMode is not set. BoostNames turns the
        // plus of an empty stock into a 0.
        LoadScene("map", () => CreateReturningHolder().CurrentTarget = Target.Animal);

        Assert.Equal("Save all the baby squirrels!", Shown("TargetDescription"));
        Assert.Equal("0", Shown("AimBoost", mapdaoju: true));
    }

    /// <summary>
    /// Five is the highest count that turns red, and a count of 2 stays white when no level is
    /// being played.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(6, true, false)]
    [InlineData(2, false, false)]
    public void Few_moves_turn_red_while_playing(int moves, bool playing, bool red)
    {
        (Hooks.MovesLeft, Hooks.Playing) = (moves, playing);
        var counter = new GameObject("Moves").AddComponent<Counter>();

        Host.Step();

        Assert.Equal(red ? Color.Red : Color.White, Widgets.GetTextColor(counter.GameObject));
    }

    /// <summary>
    /// With 2 bombs and no aim boosts, the Image badge shows for a stocked boost and the Plus badge
    /// for an empty one. A lock brings the plus back in spite of the stock.
    /// </summary>
    [Theory]
    [InlineData("ImageBomb", false, 1f)]
    [InlineData("ImageAim", false, 0f)]
    [InlineData("PlusBomb", false, 0f)]
    [InlineData("PlusAim", false, 1f)]
    [InlineData("PlusBomb", true, 1f)]
    public void Boost_badges_show_by_count_and_lock(string name, bool locked, float scale)
    {
        var button = new GameObject("BombButton");
        var badge = new GameObject(name, button.Transform).AddComponent<BoostCountLabel>();
        badge.LockSprite = new Sprite("lock", new ImageData(1, 1, new byte[4]));
        if (locked)
        {
            // The badge knows the lock by its parent button's picture being its own LockSprite.
            Widgets.SetSprite(button, badge.LockSprite);
        }

        Host.Step();

        Assert.Equal(scale, badge.Transform.LocalScale.X);
    }

    private string Shown(string name, bool mapdaoju = false)
    {
        var counter = new GameObject(name).AddComponent<Counter>();
        counter.BoostNames = mapdaoju;
        Host.Step();
        return Widgets.GetText(counter.GameObject);
    }
}
