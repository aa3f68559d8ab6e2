namespace BubbleForest.Engine.Rendering;

/// <summary>
/// The ordered sorting layers: renderers on a later layer draw over those on an earlier one.
/// "Default" and "UI layer" always exist; the game adds its own between them, and the UI layer stays on top.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI layer";

    private static readonly List<string> Layers = new() { Default, UI };

    public static IReadOnlyList<string> Names
    {
        get
        {
            lock (Layers)
            {
                return Layers.ToArray();
            }
        }
    }

    /// <summary>Adds a layer over the game's earlier ones and under the UI layer; adding a known name does nothing.</summary>
    public static void Add(string name)
    {
        lock (Layers)
        {
            if (!Layers.Contains(name))
            {
                Layers.Insert(Layers.IndexOf(UI), name);
            }
        }
    }

    /// <summary>The layer's position in draw order; an unknown name sorts as "Default".</summary>
    public static int IndexOf(string name)
    {
        lock (Layers)
        {
            return Math.Max(0, Layers.IndexOf(name));
        }
    }
}
