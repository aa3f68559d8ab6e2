namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

// An integer key of the store with the value a missing key reads as.
public sealed record IntKey(string Name, int Default = 0)
{
    public int Read() => PlayerPrefs.GetInt(Name, Default);

    public void Write(int value) => PlayerPrefs.SetInt(Name, value);

    public bool Exists() => PlayerPrefs.HasKey(Name);

    public bool WasEverHeld() => PlayerPrefs.HeldAnyValue(Name);
}
