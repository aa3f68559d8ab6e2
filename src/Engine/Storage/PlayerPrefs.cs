namespace BubbleForest.Engine.Storage;

using BubbleForest.Engine.Hosting;

/// <summary>
/// Static access to the running game's persistent store, the way game code reads and writes it. The host installs
/// the real store at start-up; until then (and in plain unit tests) values live in memory only.
/// </summary>
public static class PlayerPrefs
{
    public static IKeyValueStore Store
    {
        get => Runtime.Current.Services.GetOrAdd<IKeyValueStore>(static () => new MemoryStore());
        set => Runtime.Current.Services.Add(value);
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static bool HeldAnyValue(string key) => Store.HeldAnyValue(key);

    public static bool StartedEmpty => Store.StartedEmpty;

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static bool Save() => Store.Save();
}
