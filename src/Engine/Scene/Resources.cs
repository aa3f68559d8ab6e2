namespace BubbleForest.Engine.Scene;

using System.Collections.Concurrent;
using BubbleForest.Engine.Context;

/// <summary>
/// Templates spawned by resource path ("Prefabs/TargetStar"), registered in code as factories, and
/// text assets by path ("Levels/12") read from the content folder.
/// </summary>
public static class Resources
{
    // The same factories whichever game registers them, so one table serves every game in the process; games
    // side by side (parallel tests) register at once.
    private static readonly ConcurrentDictionary<string, Func<GameObject>> Templates = new();

    public static void RegisterTemplate(string path, Func<GameObject> factory) => Templates[path] = factory;

    public static bool HasTemplate(string path) => Templates.ContainsKey(path);

    public static GameObject Spawn(string path, Transform? parent = null)
    {
        if (!Templates.TryGetValue(path, out var factory))
        {
            throw new ArgumentException($"No template registered under '{path}'.", nameof(path));
        }
        var go = factory();
        if (parent is not null)
        {
            go.Transform.SetParent(parent, false);
        }
        return go;
    }

    /// <summary>Reads a text asset, or null when the content folder has no such file.</summary>
    public static string? LoadText(string path)
    {
        var file = ContentPath(path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Where a content path lives on disk (the file may not exist).</summary>
    public static string ContentPath(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(AmbientRuntime.Get<ISceneRuntime>().ContentRoot)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(root, path));
        if (!full.StartsWith(root, StringComparison.Ordinal))
        {
            throw new ArgumentException($"Content path '{path}' leaves the content folder.", nameof(path));
        }
        return full;
    }
}
