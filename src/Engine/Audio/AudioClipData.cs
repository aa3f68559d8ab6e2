namespace BubbleForest.Engine.Audio;

/// <summary>A sound in memory: mono 32-bit float samples in [-1, 1].</summary>
public sealed class AudioClipData(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;

    public float[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float Seconds => Samples.Length / (float)SampleRate;
}
