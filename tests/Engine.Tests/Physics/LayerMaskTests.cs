namespace BubbleForest.Engine.Tests.Physics;

using BubbleForest.Engine.Physics;

public class LayerMaskTests
{
    // The layer names are one table for the process: OverlapQueryTests, running beside these, names 9 and 13.
    public LayerMaskTests() => Layers.SetName(10, "Pieces");

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Pieces", 10)]
    [InlineData("no such layer", -1)]
    [InlineData("", -1)]
    public void Name_to_layer(string name, int layer) => Assert.Equal(layer, LayerMask.NameToLayer(name));

    [Theory]
    [InlineData(10, "Pieces")]
    [InlineData(5, "")]
    [InlineData(-1, "")]
    [InlineData(32, "")]
    public void Layer_to_name(int layer, string name) => Assert.Equal(name, LayerMask.LayerToName(layer));

    [Fact]
    public void Get_mask_sets_the_bit_of_each_known_name()
    {
        Assert.Equal(1 | 1 << 10, LayerMask.GetMask("Default", "Pieces", "no such layer"));
        Assert.Equal(0, LayerMask.GetMask());
    }

    [Fact]
    public void Registered_names_resolve_and_can_be_cleared()
    {
        Layers.SetName(31, "top");
        Assert.Equal(31, LayerMask.NameToLayer("top"));
        // Layer 31 is the sign bit of the int, so this mask is negative but still valid.
        Assert.Equal(1 << 31, LayerMask.GetMask("top"));

        // A null name clears the entry, which also keeps "top" from leaking into other tests.
        Layers.SetName(31, null);
        Assert.Equal(-1, LayerMask.NameToLayer("top"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Naming_a_layer_outside_the_range_throws(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.SetName(index, "x"));
}
