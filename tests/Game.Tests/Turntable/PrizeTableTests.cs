namespace BubbleForest.Tests.Turntable;

using BubbleForest.Turntable;

public sealed class PrizeTableTests
{
    // The first slot whose threshold reaches the draw; a threshold met exactly is still its slot's.
    [Theory]
    [InlineData(PrizeSet.Coin, 1f, 0)]
    [InlineData(PrizeSet.Coin, 30f, 0)]
    [InlineData(PrizeSet.Coin, 30.01f, 1)]
    [InlineData(PrizeSet.Coin, 82f, 3)]
    [InlineData(PrizeSet.Coin, 82.01f, 4)]
    [InlineData(PrizeSet.Coin, 100f, 5)]
    [InlineData(PrizeSet.MoreBall, 80f, 4)]
    [InlineData(PrizeSet.MoreBall, 80.01f, 5)]
    [InlineData(PrizeSet.Life, 92.5f, 2)]
    [InlineData(PrizeSet.Life, 92.51f, 3)]
    [InlineData(PrizeSet.Life, 100f, 5)]
    public void A_draw_picks_its_slot_by_the_cumulative_odds(PrizeSet set, float draw, int slot)
    {
        Assert.Equal(slot, PrizeTable.For(set).Choose(draw));
    }
}
