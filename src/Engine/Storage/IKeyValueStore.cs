namespace BubbleForest.Engine.Storage;

/// <summary>The persistent key-value store: int, float and string values; reads fall back to a default.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes everything to disk now. Returns false (and keeps the old file) when the write failed.</summary>
    bool Save();
}
