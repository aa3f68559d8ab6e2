/*
 * Guards the geometry of the map. The first test works on MapLayout's numbers alone, level by
 * level; the second opens the real scene and measures the distance from each decoration to the
 * nearest pin, box or sign.
 */
namespace BubbleForest.Tests.Map;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Map;

public sealed class MapLayoutTests : MapTest
{
    // The narrowest view the screen rules give is 8 units wide.
    private const float HalfViewWidth = 4f;

    [Fact]
    public void Every_pin_and_gift_box_is_whole_inside_the_view_and_the_path_climbs()
    {
        for (int level = 1; level <= MapLayout.LevelCount; level++)
        {
            var pin = MapLayout.PinPosition(level);
            Assert.InRange(MathF.Abs(pin.X) + MapPin.Radius, 0f, HalfViewWidth);
            // Level 1 has no pin below it, so the check short-circuits before asking for level 0.
            Assert.True(level == 1 || pin.Y > MapLayout.PinY(level - 1));
            if (MapLayout.HasGift(level))
            {
                Assert.InRange(MathF.Abs(MapLayout.GiftPosition(level).X) + MapGift.HalfSize, 0f, HalfViewWidth);
            }
        }
        Assert.True(MapLayout.ComingSoonY < MapLayout.Top - 2f);
    }

    [Fact]
    public void No_decoration_stands_on_a_pin_a_gift_box_or_the_sign()
    {
        WinLevels(MapLayout.LevelCount);
        OpenMap();
        var things = Enumerable.Range(1, MapLayout.LevelCount).Select(MapLayout.PinPosition)
            .Concat(Map.Gifts.Select(g => g.Transform.Position)).Append(MapLayout.ComingSoonPosition).ToList();

        // Inactive objects are included because the map switches off stretches far from the view,
        // and their decorations would otherwise go unchecked.
        var decorations = GameObject.FindObjectsOfType<SpriteRenderer>(includeInactive: true)
            .Where(r => r.SortingOrder == MapOrder.Decoration).ToList();

        // Without this floor the loop below would pass on a map that drew no decorations.
        Assert.True(decorations.Count > MapLayout.TileCount * 3);
        foreach (var decoration in decorations)
        {
            var at = decoration.Transform.Position;
            float nearest = things.Min(t => Vector2.Distance(new Vector2(t.X, t.Y), new Vector2(at.X, at.Y)));
            Assert.True(nearest > 1f, $"{decoration.GameObject.Name} at {at} is {nearest:0.00} from a pin, box or the sign");
        }
    }
}
