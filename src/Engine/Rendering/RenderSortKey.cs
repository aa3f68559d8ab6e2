namespace BubbleForest.Engine.Rendering;

/// <summary>
/// Where a renderer falls in draw order: sorting layer, then sorting order, then farther first, then the
/// order it was found in (so equal keys keep it, as a stable sort would).
/// </summary>
internal readonly record struct RenderSortKey(int Layer, int Order, float Depth, int Found, Renderer Renderer) : IComparable<RenderSortKey>
{
    public int CompareTo(RenderSortKey other)
    {
        int by = Layer.CompareTo(other.Layer);
        if (by == 0)
        {
            by = Order.CompareTo(other.Order);
        }
        if (by == 0)
        {
            by = other.Depth.CompareTo(Depth);
        }
        return by != 0 ? by : Found.CompareTo(other.Found);
    }
}
