namespace BubbleForest.Engine.Physics;

/// <summary>Which pairs of layers collide and overlap as triggers; all pairs do until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] rows = Enumerable.Repeat(~0, Layers.Count).ToArray();

    /// <summary>Bumped on every change so fixtures know to refresh their filters.</summary>
    public int Version { get; private set; }

    public void SetIgnored(int a, int b, bool ignore)
    {
        Validate(a);
        Validate(b);
        Update(a, b, ignore);
        Update(b, a, ignore);
        Version++;
    }

    public bool IsIgnored(int a, int b)
    {
        Validate(a);
        Validate(b);
        return !Collide(a, b);
    }

    public bool Collide(int a, int b) => (MaskFor(a) & Layers.Bit(b)) != 0;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public int MaskFor(int layer) => (uint)layer < Layers.Count ? rows[layer] : 0;

    private void Update(int row, int column, bool ignore)
    {
        if (ignore)
        {
            rows[row] &= ~Layers.Bit(column);
        }
        else
        {
            rows[row] |= Layers.Bit(column);
        }
    }

    private static void Validate(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Layers.Count);
    }
}
