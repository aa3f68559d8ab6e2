/*
 * Plays the level map in a test host and checks which pins are open, where the squirrel stands or
 * walks, and which start dialog opens. Two saved values carry the state: the stars, which decide
 * the highest open level, and MapProgress.Current.CharacterLevel, which remembers where the
 * squirrel was. Tests set them before OpenMap when opening should react to them, then step frames
 * or tap.
 */
namespace BubbleForest.Tests.Map;

using BubbleForest.Map;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

public sealed class LevelMapTests : MapTest
{
    [Fact]
    public void A_level_opens_once_the_level_before_it_has_a_star()
    {
        WinLevels(3);
        OpenMap();
        Assert.True(Map.Pin(5)!.Locked);
        Assert.Equal(4, LevelMap.HighestUnlocked());

        // The star goes straight into the store, so the map is opened again to read it.
        Store.SetInt(ProgressKeys.Stars(4).Name, 1);
        OpenMap();

        Assert.False(Map.Pin(5)!.Locked);
        Assert.True(Map.Pin(6)!.Locked);
        Assert.Equal(5, LevelMap.HighestUnlocked());
        Assert.Equal(5, Character.Level);
    }

    [Fact]
    public void After_a_first_win_the_squirrel_walks_on_and_the_next_start_dialog_opens_a_second_later()
    {
        WinLevels(3);
        // Level 3 is just before the highest open one, 4, and that is the condition for the walk.
        MapProgress.Current.CharacterLevel = 3;

        OpenMap();
        Assert.Equal(3, Character.Level);
        Assert.True(Host.RunUntil(() => Character.IsWalking, 30), "the squirrel did not set off");
        Assert.True(Host.RunUntil(() => !Character.IsWalking), "the squirrel never arrived");
        Assert.Equal(4, Character.Level);
        // On arrival the dialog is still closed; it opens only after DialogDelay, and the extra
        // 0.1 seconds below steps past that moment.
        Assert.Equal(1, OpenLevel);

        Host.RunSeconds(LevelMap.DialogDelay + 0.1f);

        Assert.Equal(4, OpenLevel);
        Assert.Equal(4, MapProgress.Current.CharacterLevel);
    }

    // Remembered level: none after a replay, or one that is not the level just before the highest open one.
    [Theory]
    [InlineData(MapProgress.None)]
    [InlineData(1)]
    [InlineData(4)]
    public void Otherwise_the_squirrel_is_placed_on_the_highest_open_level_and_no_dialog_opens(int remembered)
    {
        WinLevels(3);
        MapProgress.Current.CharacterLevel = remembered;

        OpenMap();
        bool walked = false;
        // Watches each of the 180 frames, because a walk that started and ended in between would
        // not show in the final position.
        for (int frame = 0; frame < 180; frame++)
        {
            walked |= Character.IsWalking;
            Host.Step();
        }

        Assert.False(walked);
        Assert.Equal(4, Character.Level);
        Assert.Equal(1, OpenLevel);
        Assert.Equal(remembered, MapProgress.Current.CharacterLevel);
    }

    // Stars on 1..3: 4 is open and never won, 2 is won, 6 is locked.
    [Theory]
    [InlineData(4, 4, 4)]
    [InlineData(2, MapProgress.None, 2)]
    [InlineData(6, 77, 1)]
    public void Tapping_a_pin_remembers_a_never_won_level_and_opens_its_start_dialog(int tapped, int remembered, int opened)
    {
        WinLevels(3);
        OpenMap();
        // 77 is a marker set after the map opens. If it is still there at the end, as for locked
        // level 6, the tap wrote nothing.
        MapProgress.Current.CharacterLevel = 77;

        TapLevel(tapped);

        Assert.Equal(remembered, MapProgress.Current.CharacterLevel);
        Assert.Equal(opened, OpenLevel);
    }

    [Fact]
    public void The_squirrel_walks_to_a_tapped_level_and_a_tap_on_it_selects_where_it_stands()
    {
        WinLevels(5);
        OpenMap();

        TapLevel(2);
        WaitUntilStill();
        Assert.Equal(2, Character.Level);

        Panels.Hide(PanelNames.LevelStart);
        // Closing the dialog and resetting the open level to 1 means that the 2 expected below can
        // only come from the second tap.
        ProgressKeys.OpenLevel.Write(1);
        // The tap is moved off the pin's point by twice the stand height, converted from world
        // units to pixels, so that it lands on the squirrel.
        Tap(Map.ShowLevel(2) - new System.Numerics.Vector2(0f, MapLayout.StandHeight * 2f * Map.Camera!.Projection.PixelsPerUnit));

        Assert.Equal(2, OpenLevel);
        // Level 2 has already been won, so selecting it remembers no level.
        Assert.Equal(MapProgress.None, MapProgress.Current.CharacterLevel);
    }
}
