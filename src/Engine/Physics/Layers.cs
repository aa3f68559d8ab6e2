namespace BubbleForest.Engine.Physics;

/// <summary>
/// The names of the 32 object layers. "Default" (0) is built in; the game names the rest at start-up.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string[] Names = CreateBuiltIns();

    /// <summary>Names layer <paramref name="index"/>; null or empty clears the name.</summary>
    public static void SetName(int index, string? name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        Names[index] = name ?? "";
    }

    internal static string NameOf(int index) => (uint)index < Count ? Names[index] : "";

    internal static int IndexOf(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }
        return Array.IndexOf(Names, name);
    }

    /// <summary>The bit of a layer in a mask; layers outside 0..31 match no mask.</summary>
    internal static int Bit(int layer) => (uint)layer < Count ? 1 << layer : 0;

    private static string[] CreateBuiltIns()
    {
        var names = Enumerable.Repeat("", Count).ToArray();
        names[0] = "Default";
        return names;
    }
}
