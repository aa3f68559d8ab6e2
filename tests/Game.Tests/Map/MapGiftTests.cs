/*
 * Checks the gift boxes of the map in two ways: how a box looks for a given store, and what a tap
 * on it does. The store is filled before OpenMap, since the opened map is what reads it, and the
 * second test reopens the map after each change to see the new state.
 */
namespace BubbleForest.Tests.Map;

using BubbleForest.Map;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Turntable;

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
        // Writes the opened flag straight to the store. With 9 levels won and the flag at 1 the
        // box is Opened although level 11 is still shut, so the flag outranks the lock.
        Store.SetInt(ProgressKeys.Gift(10).Name, opened);
        OpenMap();

        var gift = Assert.Single(Map.Gifts, g => g.Level == 10);
        Assert.Equal(look, gift.Look);
        Assert.Equal(MapLayout.LevelCount / MapLayout.GiftEvery - 1, Map.Gifts.Count);
    }

    private void TapGift(MapGift gift)
    {
        Map.ShowLevel(gift.Level);
        // Taken after ShowLevel, because the screen point depends on where the camera stands.
        var at = Map.Camera!.WorldToScreenPoint(gift.Transform.Position);
        Tap(new System.Numerics.Vector2(at.X, at.Y));
    }

    // The box of level 10 waits for level 11; then a tap opens the coin wheel and the box for good.
    [Fact]
    public void A_gift_box_opens_the_coin_wheel_only_once_the_level_after_it_is_unlocked()
    {
        WinLevels(9);
        OpenMap();
        TapGift(Map.Gifts[0]);
        Assert.False(Panels.IsShown(PanelNames.LuckyBonus));
        Assert.Equal(0, ProgressKeys.Gift(10).Read());

        // OpenMap replaces Map, so the box must be fetched again afterwards; the one tapped above
        // belongs to the earlier map.
        WinLevels(10);
        OpenMap();
        var gift = Map.Gifts[0];
        TapGift(gift);

        var wheel = LuckyTurntable.Find()!;
        Assert.True(wheel.GameObject.ActiveSelf);
        Assert.Equal(PrizeSet.Coin, wheel.Set);
        Assert.Equal((MapGiftLook.Opened, 1), (gift.Look, ProgressKeys.Gift(10).Read()));
        Assert.Equal(1, Store.SavedInt(ProgressKeys.Gift(10).Name));
        // Still 1, the value before the tap: a tap on a box selects no level.
        Assert.Equal(1, OpenLevel);
        Assert.Contains(Hooks.Sounds, s => s == Clips.Coin);

        OpenMap();
        Assert.Equal(MapGiftLook.Opened, Map.Gifts[0].Look);
        TapGift(Map.Gifts[0]);
        Assert.False(Panels.IsShown(PanelNames.LuckyBonus));
    }
}
