namespace BubbleForest.Engine.Scene;

/// <summary>
/// The tagged objects of a world by tag, each list in creation order (the order of the world's object list),
/// so a tag lookup visits only its own objects. Untagged objects are not kept: asking for them scans the world.
/// </summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private long nextSequence;
    private int count;
    private int destroyedSinceSweep;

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
                count--;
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
        count++;
    }

    /// <summary>The objects carrying a tag other than untagged, destroyed ones included until the next sweep.</summary>
    public List<GameObject>? Tagged(string tag) => byTag.GetValueOrDefault(tag);

    /// <summary>A tagged object was destroyed; it stays listed, skipped by every lookup, until a sweep.</summary>
    public void NoteDestroyed(GameObject go)
    {
        if (go.Tag != GameObject.Untagged)
        {
            destroyedSinceSweep++;
        }
    }

    // Like the lifecycle lists, swept once an eighth of the entries is dead rather than every frame.
    public void RemoveDestroyed()
    {
        if (destroyedSinceSweep == 0 || destroyedSinceSweep * 8 < count)
        {
            return;
        }
        destroyedSinceSweep = 0;
        foreach (var list in byTag.Values)
        {
            count -= list.RemoveAll(static o => o.IsDestroyed);
        }
    }

    private sealed class BySequence : IComparer<GameObject>
    {
        public static readonly BySequence Instance = new();

        public int Compare(GameObject? x, GameObject? y) => x!.Sequence.CompareTo(y!.Sequence);
    }
}
