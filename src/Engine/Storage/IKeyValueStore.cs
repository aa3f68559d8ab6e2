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

    /// <summary>Whether the key holds a value of any kind, even one a typed read would not return.</summary>
    bool HasKey(string key);

    /// <summary>
    /// Whether the key holds a value, or held one when the store was opened that was left out for its shape: a
    /// damaged entry still says the player had it.
    /// </summary>
    bool HeldAnyValue(string key);

    /// <summary>
    /// Whether the store held no entry at all when it was opened, whatever has been written since: true for a
    /// new player (no file, or an empty one) and when the file was damaged or could not be read; false when it
    /// held entries, even only ones of the wrong kind or shape.
    /// </summary>
    bool StartedEmpty { get; }

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes everything to disk now. Returns false (and keeps the old file) when the write failed.</summary>
    bool Save();
}
