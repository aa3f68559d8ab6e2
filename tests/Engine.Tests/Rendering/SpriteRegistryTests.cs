/*
 * Checks the order of names in SpriteRegistry and its waiting for background drawing. The registry
 * is static and shared with other tests, so the names here carry their own prefix or are used
 * nowhere else in the class.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using BubbleForest.Engine.Rendering;

public class SpriteRegistryTests
{
    [Fact]
    public void Names_keep_registration_order_and_a_replaced_picture_keeps_its_place()
    {
        TestSprites.Register("order_c");
        TestSprites.Register("order_a");
        TestSprites.Register("order_b");
        var replacement = TestSprites.Register("order_c", 20, 20);

        // Sprites registered by other tests may be present too, so just this test's names are
        // compared.
        var names = SpriteRegistry.Names.Where(n => n.StartsWith("order_")).ToList();

        Assert.Equal(["order_c", "order_a", "order_b"], names);
        Assert.Same(replacement, SpriteRegistry.Get("order_c"));
    }

    [Fact]
    public void A_lookup_that_misses_waits_for_the_pictures_still_being_drawn()
    {
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        SpriteRegistry.DrawInBackground(() =>
        {
            started.Set();
            release.Wait();
            TestSprites.Register("drawn_late");
        });
        // Makes sure the background job is running, and held at its wait, before the lookup
        // begins.
        started.Wait();
        // Released from another thread because the lookup below blocks this one until the job
        // ends; releasing after it would hang.
        _ = Task.Run(release.Set);

        var found = SpriteRegistry.Get("drawn_late");

        Assert.Equal("drawn_late", found?.Name);
        Assert.Contains("drawn_late", SpriteRegistry.Names);
        // With no drawing left to wait for, an unknown name gives null.
        Assert.Null(SpriteRegistry.Get("never_drawn"));
    }
}
