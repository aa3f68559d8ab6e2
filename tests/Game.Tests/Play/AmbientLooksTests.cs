namespace BubbleForest.Tests.Play;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Decorations;

// The window slows down while only ambient renderers change: only what moves for looks may be one, never
// the board, the launcher or the panels, or their motion would be shown at a lower rate.
public sealed class AmbientLooksTests
{
    private static readonly string[] Looks = ["YeZi", "Butterfly", "MaMa", "Hint"];

    [Fact]
    public void Only_the_leaves_butterflies_mother_and_switch_hint_are_ambient()
    {
        var level = new PlayFixture("MODE 2\nLIMIT 0/20", "1 1 1 1 1 1 1 1 1 1 1", "8 8 8 8 8 8 8 8 8 1");
        GameObject.FindObjectOfType<ButterflyMaker>()!.CreateButterfly(1);
        level.Host.Step();

        var renderers = GameObject.FindObjectsOfType<Renderer>(includeInactive: true);
        var ambient = renderers.Where(r => r.Ambient).Select(r => r.GameObject.Name).Distinct().Order();

        Assert.Equal(Looks.Order(), ambient);
    }
}
