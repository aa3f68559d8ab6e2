/*
 * Checks the map's gift boxes by preparing won levels and the stored gift flag, opening the map,
 * and reading each box's look or tapping it.
 */
namespace BubbleForest.Tests.Map;

using BubbleForest.Map;
using BubbleForest.Progress;

public sealed class MapGiftTests : MapTest
{
    // The box of level 10 waits for level 11 to open; once opened it stays so.
    [Theory]
    [InlineData(9, 0, MapGiftLook.Locked)]
    [InlineData(10, 0, MapGiftLook.Ready)]
    [InlineData(9, 1, MapGiftLook.Opened)]
    [InlineData(30, 1, MapGiftLook.Opened)]
    public void A_gift_box_looks_locked_ready_or_opened(int won, int opened, MapGiftLook look)
    {
        WinLevels(won);
        // The stored flag decides over the wins: with 9 levels won the box is locked at 0 but
        // opened at 1.
        Store.SetInt(ProgressKeys.Gift(10).Name, opened);
        OpenMap();

        var gift = Assert.Single(Map.Gifts, g => g.Level == 10);
        Assert.Equal(look, gift.Look);
        Assert.Equal(MapLayout.LevelCount / MapLayout.GiftEvery - 1, Map.Gifts.Count);
    }

    [Fact]
    public void Tapping_a_ready_box_neither_selects_a_level_nor_spends_the_gift()
    {
        WinLevels(12);
        OpenMap();
        var gift = Map.Gifts[0];
        // Brings the box's level into view first, so that its screen point can be tapped.
        Map.ShowLevel(gift.Level);
        var at = Map.Camera!.WorldToScreenPoint(gift.Transform.Position);

        Tap(new System.Numerics.Vector2(at.X, at.Y));

        Assert.Equal(MapGiftLook.Ready, gift.Look);
        Assert.Equal(0, ProgressKeys.Gift(gift.Level).Read());
        Assert.Equal(1, OpenLevel);
        // The sound shows that the tap was taken; without it, the checks above would also pass for
        // a tap that hit nothing.
        Assert.Contains(Hooks.Sounds, s => s == Clips.Tap);
    }
}
