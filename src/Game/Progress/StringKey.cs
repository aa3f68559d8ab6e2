namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

// A text key of the store with the value a missing key reads as.
public sealed record StringKey(string Name, string Default = "")
{
    public string Read() => PlayerPrefs.GetString(Name, Default);

    public void Write(string value) => PlayerPrefs.SetString(Name, value);

    public bool Exists => PlayerPrefs.HasKey(Name);
}
