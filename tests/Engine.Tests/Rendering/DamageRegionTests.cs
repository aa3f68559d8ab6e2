/*
 * Exercises DamageRegion, which gathers the screen areas that changed. Tests build one through
 * Region, which resets it to a 200 x 100 screen before adding rectangles, then read back the
 * merged rectangles and the empty, whole and ambient flags. The expected numbers depend on that
 * screen size and on a margin of two pixels.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class DamageRegionTests
{
    private static DamageRegion Region(params ScreenRect[] rects)
    {
        var damage = new DamageRegion();
        damage.Reset(200, 100);
        foreach (var rect in rects)
        {
            damage.Add(rect);
        }
        return damage;
    }

    [Fact]
    public void Rectangles_become_whole_pixels_with_a_margin_and_stay_on_screen()
    {
        // Edges round outward, then grow by 2: x from 10.5 to 15.5 becomes 10 to 16, then 8 to 18.
        // The second rectangle would span 193 to 217 and -12 to 7, and is cut to the screen.
        var damage = Region(new ScreenRect(10.5f, 20.25f, 5f, 5f), new ScreenRect(195f, -10f, 20f, 15f));

        Assert.Equal([new ScreenRect(8, 18, 10, 10), new ScreenRect(193, 0, 7, 7)], damage.Rects);
    }

    [Fact]
    public void Overlapping_rectangles_merge_into_one_and_chains_of_them_too()
    {
        // With margins the first two span x 8 to 22 and 38 to 52 and do not touch. The third spans
        // 16 to 45 and bridges them, so one rectangle from 8 to 52 must remain.
        var damage = Region(new ScreenRect(10, 10, 10, 10), new ScreenRect(40, 10, 10, 10), new ScreenRect(18, 10, 25, 5));

        Assert.Equal([new ScreenRect(8, 8, 44, 14)], damage.Rects);
    }

    [Theory]
    [InlineData(9, 5f, false)]
    [InlineData(8, 5f, false)]
    [InlineData(1, 150f, true)]
    public void Many_small_changes_collapse_to_their_bounds_and_a_large_one_is_the_whole_screen(int count, float size, bool whole)
    {
        // Rectangles of size 5 start 20 apart, so even with margins they stay separate and up to
        // eight are kept. A ninth folds them into one bounding rectangle, while a whole-screen
        // region lists no rectangles.
        var rects = Enumerable.Range(0, count).Select(i => new ScreenRect(i * 20f + 5, 0, size, size)).ToArray();

        var damage = Region(rects);

        Assert.Equal(whole, damage.IsWhole);
        Assert.Equal(whole ? 0 : count > 8 ? 1 : count, damage.Rects.Count);
    }

    [Fact]
    public void Empty_or_off_screen_changes_add_nothing_and_a_reset_forgets_the_whole_screen()
    {
        var damage = Region(new ScreenRect(300, 300, 5, 5), new ScreenRect(float.NaN, 0, 1, 1), ScreenRect.Bounding(ReadOnlySpan<Vertex>.Empty));
        Assert.True(damage.IsEmpty);

        damage.AddWhole();
        // Adding a small rectangle must not shrink a region that is already whole; Reset is what
        // ends that state.
        damage.Add(new ScreenRect(1, 1, 1, 1));
        Assert.True(damage.IsWhole);
        damage.Reset(200, 100);
        Assert.True(damage.IsEmpty);
    }

    [Theory]
    [InlineData(new[] { true, true }, true)]
    [InlineData(new[] { true, false }, false)]
    [InlineData(new bool[0], false)]
    public void A_region_is_ambient_only_when_every_change_in_it_was(bool[] ambient, bool expected)
    {
        var damage = Region();
        for (int i = 0; i < ambient.Length; i++)
        {
            damage.Add(new ScreenRect(i * 50, 0, 10, 10), ambient[i]);
        }

        Assert.Equal(expected, damage.IsAmbient);
    }

    [Fact]
    public void Ambient_changes_that_cover_the_screen_stay_ambient_and_a_whole_screen_added_is_not()
    {
        var damage = Region();
        damage.Add(new ScreenRect(0, 0, 200, 100), ambient: true);
        Assert.True(damage.IsWhole && damage.IsAmbient);

        // The region is already whole here, yet a change that is not ambient must still clear the
        // flag.
        damage.Add(new ScreenRect(0, 0, 1, 1), ambient: false);
        Assert.False(damage.IsAmbient);
        damage.Reset(200, 100);
        damage.AddWhole();
        Assert.False(damage.IsAmbient);
    }
}
