namespace BubbleForest.Engine.Audio;

/// <summary>
/// A recording of the game's mix made without a sound device: each clip placed where it starts, at its volume,
/// summed as the device sums them, then (when limited) through the <see cref="MixBus"/> as the device's output goes.
/// One channel: the game's sounds are mono and reach both speakers alike. For measuring the mix, not for play.
/// </summary>
public static class MixRecording
{
    public static float[] Render(IEnumerable<PlacedSound> sounds, double seconds, int sampleRate, bool limited)
    {
        var mix = new float[(int)Math.Ceiling(seconds * sampleRate)];
        foreach (var sound in sounds)
        {
            int start = (int)Math.Round(sound.Seconds * sampleRate);
            var samples = sound.Clip.Samples;
            for (int i = 0; i < samples.Length && start + i < mix.Length; i++)
            {
                if (start + i >= 0)
                {
                    mix[start + i] += samples[i] * sound.Volume;
                }
            }
        }
        if (limited)
        {
            new MixBus(sampleRate).Limit(mix, 1);
        }
        return mix;
    }

    /// <summary>The loudest sample, in dB below full scale (0 is full scale; above 0 clips).</summary>
    public static double PeakDecibels(ReadOnlySpan<float> mix)
    {
        float peak = 0f;
        foreach (float sample in mix)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        return 20 * Math.Log10(peak);
    }
}
