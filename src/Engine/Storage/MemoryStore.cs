namespace BubbleForest.Engine.Storage;

/// <summary>A store that keeps values in memory only; Save does nothing and succeeds.</summary>
public class MemoryStore : IKeyValueStore
{
    protected Dictionary<string, StoredValue> Values { get; } = new();

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Values[key] = StoredValue.Of(value);

    public void SetFloat(string key, float value) => Values[key] = StoredValue.Of(value);

    public void SetString(string key, string value) => Values[key] = StoredValue.Of(value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public virtual bool Save() => true;
}
