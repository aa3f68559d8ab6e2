namespace BubbleForest.Engine.Scene;

/// <summary>
/// The tagged objects of a world by tag, each list in creation order (the order of the world's object list),
/// so a tag lookup visits only its own objects. Untagged objects are not kept: asking for them scans the world.
/// </summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private long nextSequence;

    /// <summary>Gives a new object its place in creation order.</summary>
    public void Register(GameObject go) => go.Sequence = nextSequence++;

    public void Retag(GameObject go, string oldTag, string newTag)
    {
        if (oldTag != GameObject.Untagged && byTag.TryGetValue(oldTag, out var old))
        {
            int at = old.BinarySearch(go, BySequence.Instance);
            if (at >= 0)
            {
                old.RemoveAt(at);
            }
        }
        if (newTag == GameObject.Untagged || go.IsDestroyed)
        {
            return;
        }
        if (!byTag.TryGetValue(newTag, out var list))
        {
            list = new List<GameObject>();
            byTag[newTag] = list;
        }
        int index = list.BinarySearch(go, BySequence.Instance);
        list.Insert(index >= 0 ? index : ~index, go);
    }

    /// <summary>The objects carrying a tag other than untagged, destroyed ones included until the next sweep.</summary>
    public List<GameObject>? Tagged(string tag) => byTag.GetValueOrDefault(tag);

    public void RemoveDestroyed()
    {
        foreach (var list in byTag.Values)
        {
            list.RemoveAll(static o => o.IsDestroyed);
        }
    }

    private sealed class BySequence : IComparer<GameObject>
    {
        public static readonly BySequence Instance = new();

        public int Compare(GameObject? x, GameObject? y) => x!.Sequence.CompareTo(y!.Sequence);
    }
}
