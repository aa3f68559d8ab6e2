namespace BubbleForest.Engine.Storage;

/// <summary>A store that keeps values in memory only; Save does nothing and succeeds.</summary>
public class MemoryStore : IKeyValueStore
{
    protected Dictionary<string, StoredValue> Values { get; } = new();

    public virtual bool StartedEmpty => true;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredKind.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoredKind.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredKind.String, out var v) ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Values[key] = StoredValue.Of(value);

    public void SetFloat(string key, float value) => Values[key] = StoredValue.Of(value);

    public void SetString(string key, string value) => Values[key] = StoredValue.Of(value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public virtual bool HeldAnyValue(string key) => HasKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public virtual bool Save() => true;

    /// <summary>Every entry, typed, as the store file writes them.</summary>
    public byte[] ToJson() => PrefsFileFormat.Write(Values);

    /// <summary>A read asked <paramref name="key"/> for another kind than it holds; the read gives its default.</summary>
    protected virtual void OnWrongKind(string key, StoredKind held, StoredKind asked)
    {
    }

    private bool TryGet(string key, StoredKind kind, out StoredValue value)
    {
        if (!Values.TryGetValue(key, out value))
        {
            return false;
        }
        if (value.Kind != kind)
        {
            OnWrongKind(key, value.Kind, kind);
            return false;
        }
        return true;
    }
}
