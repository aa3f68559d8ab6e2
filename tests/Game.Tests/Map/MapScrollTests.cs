/*
 * Covers the scrolling of the map: its limits, drags and flicks, catching a coasting map, keys and
 * wheel, and the culling of distant stretches. Tests read Scroller.Y, the height of the view's
 * centre, so the view's edges are Y plus or minus HalfHeight. Gestures may leave the map coasting,
 * so a test that needs a final position calls WaitUntilStill first.
 */
namespace BubbleForest.Tests.Map;

using System.Numerics;
using BubbleForest.Map;

public sealed class MapScrollTests : MapTest
{
    [Fact]
    public void The_view_never_goes_below_the_first_level_nor_far_into_the_clouds()
    {
        WinLevels(20);
        OpenMap();
        // With 20 levels won, 21 is the highest open level, and the clouds start is asked for that
        // one.
        float cloudsFrom = MapWorldBuilder.CloudsStart(21);

        Scroller.JumpTo(-100f);
        // A centre at HalfHeight puts the lower edge of the view at 0.
        Assert.Equal(Scroller.HalfHeight, Scroller.Y, 3);
        Scroller.JumpTo(10_000f);
        // The upper edge must reach the clouds but may pass their start by one screen height at
        // most.
        Assert.InRange(Scroller.Y + Scroller.HalfHeight, cloudsFrom, cloudsFrom + 2f * Scroller.HalfHeight);
        Assert.True(MapLayout.PinY(21) < Scroller.Y + Scroller.HalfHeight);
    }

    [Fact]
    public void With_every_level_won_the_view_climbs_to_the_sign_and_a_flick_stops_at_the_top()
    {
        WinLevels(MapLayout.LevelCount);
        OpenMap();
        Scroller.JumpTo(MapLayout.PinY(300));
        var middle = new Vector2(540f, 960f);

        // Each flick covers 800 pixels in 3 steps, so the map gathers speed and the last ones push
        // against the top.
        for (int i = 0; i < 6; i++)
        {
            Drag(middle - new Vector2(0f, 400f), middle + new Vector2(0f, 400f), steps: 3);
        }
        WaitUntilStill();

        Assert.Equal(Scroller.MaxY, Scroller.Y, 3);
        Assert.InRange(Scroller.Y + Scroller.HalfHeight, MapLayout.ComingSoonY + 2f, MapLayout.Top);
    }

    [Fact]
    public void A_drag_moves_the_map_and_the_release_that_ends_it_selects_nothing()
    {
        WinLevels(30);
        OpenMap();
        var pin = Map.ShowLevel(10);
        float before = Scroller.Y;

        Drag(pin, pin + new Vector2(0f, 300f));

        Assert.True(Scroller.Y > before + 1f);
        Assert.Equal(1, OpenLevel);
        WaitUntilStill();
        // The same pin does select when tapped at rest, which shows that the drag held the
        // selection back and not a lock.
        TapLevel(10);
        Assert.Equal(10, OpenLevel);
    }

    [Fact]
    public void A_tap_that_catches_the_coasting_map_stops_it_without_selecting()
    {
        WinLevels(60);
        OpenMap();
        var pin = Map.ShowLevel(20);
        Drag(pin, pin + new Vector2(0f, 500f), steps: 2);
        // A precondition: at or below CatchSpeed the next tap would not be a catch, and the test
        // would prove nothing. Level 22 is open, so the tap could have selected it.
        Assert.True(Scroller.Velocity > MapPointer.CatchSpeed);

        Tap(Map.ScreenPointOf(22));

        Assert.False(Scroller.IsMoving);
        Assert.Equal(1, OpenLevel);
    }

    // Page Up a screen up, Page Down a screen down, the wheel a little, Home to the first level.
    [Theory]
    [InlineData("PageUp", 1f, 0f)]
    [InlineData("PageDown", -1f, 0f)]
    [InlineData("Wheel", 0f, 1f)]
    public void The_keys_and_the_wheel_glide_the_view(string input, float pages, float notches)
    {
        WinLevels(MapLayout.LevelCount);
        OpenMap();
        // Starts far from both ends, so no limit cuts the glide short.
        Scroller.JumpTo(MapLayout.PinY(160));
        float before = Scroller.Y;

        if (input == "Wheel")
        {
            Host.Runtime.Input.AddScroll(notches);
        }
        else
        {
            Host.Runtime.Input.PressKey(Enum.Parse<BubbleForest.Engine.Input.Key>(input));
        }
        Host.Step();
        WaitUntilStill();

        // PageUp gives 1 * 2 * HalfHeight * PageShare, a share of one screen height upward;
        // PageDown gives the same downward; one wheel notch gives just WheelStep.
        float expected = pages * 2f * Scroller.HalfHeight * MapScroller.PageShare + notches * MapScroller.WheelStep;
        Assert.Equal(before + expected, Scroller.Y, 2);
        Host.Runtime.Input.PressKey(BubbleForest.Engine.Input.Key.Home);
        Host.Step();
        WaitUntilStill();
        Assert.Equal(Scroller.MinY, Scroller.Y, 3);
    }

    [Fact]
    public void Only_the_stretches_near_the_view_are_alive()
    {
        WinLevels(MapLayout.LevelCount);
        OpenMap();
        Map.ShowLevel(200);
        // The culling gets a step to follow the jump before the active stretches are counted.
        Host.Step();

        Assert.InRange(Map.GetComponent<MapCulling>()!.ActiveCount, 2, 5);
        Assert.True(Map.Pin(200)!.GameObject.ActiveInHierarchy);
        Assert.False(Map.Pin(1)!.GameObject.ActiveInHierarchy);
        Assert.NotNull(BubbleForest.Engine.Scene.GameObject.Find(MapPin.ObjectName(200)));
    }
}
