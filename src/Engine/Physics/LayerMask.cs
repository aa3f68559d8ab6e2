namespace BubbleForest.Engine.Physics;

/// <summary>Converts between layer names, layer indices and the bit masks that queries filter by.</summary>
public static class LayerMask
{
    /// <summary>The index of the named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name) => Layers.IndexOf(name);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => Layers.NameOf(layer);

    /// <summary>A mask with the bit of every named layer set; unknown names add nothing.</summary>
    public static int GetMask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            mask |= Layers.Bit(NameToLayer(name));
        }
        return mask;
    }

    internal static bool Includes(int mask, int layer) => (mask & Layers.Bit(layer)) != 0;
}
