namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Storage;

// An in-memory store that remembers what the last save held, so a test sees what a flush persisted.
public sealed class SnapshotStore : MemoryStore
{
    public Dictionary<string, StoredValue> Saved { get; private set; } = new();

    public int Saves { get; private set; }

    public override bool Save()
    {
        Saves++;
        Saved = new Dictionary<string, StoredValue>(Values);
        return true;
    }

    public int SavedInt(string key) => Saved.TryGetValue(key, out var v) ? v.Int : -999;

    public float SavedFloat(string key) => Saved.TryGetValue(key, out var v) ? v.Float : -999f;

    public string? SavedString(string key) => Saved.TryGetValue(key, out var v) ? v.String : null;
}
