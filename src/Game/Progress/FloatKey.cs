namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

// A float key of the store with the value a missing key reads as.
public sealed record FloatKey(string Name, float Default = 0f)
{
    public float Read() => PlayerPrefs.GetFloat(Name, Default);

    public void Write(float value) => PlayerPrefs.SetFloat(Name, value);
}
