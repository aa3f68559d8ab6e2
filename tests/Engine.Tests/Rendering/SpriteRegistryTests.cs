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

        var names = SpriteRegistry.Names.Where(n => n.StartsWith("order_")).ToList();

        Assert.Equal(["order_c", "order_a", "order_b"], names);
        Assert.Same(replacement, SpriteRegistry.Get("order_c"));
    }
}
