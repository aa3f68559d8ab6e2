namespace BubbleForest.Engine.Audio;

/// <summary>A clip started at <see cref="Seconds"/> into a recording, at <see cref="Volume"/> (0 to 1).</summary>
public readonly record struct PlacedSound(double Seconds, AudioClipData Clip, float Volume);
