namespace BubbleForest.Engine.Audio;

/// <summary>
/// The last stage of the game's sound: music and effects summed as the sound device sums them, then held under
/// <see cref="Ceiling"/> so the sum never clips. A peak limiter: a frame louder than the ceiling turns the gain
/// down at once, just enough; the gain then comes back up over about <see cref="ReleaseSeconds"/>. Below the
/// ceiling it changes nothing.
/// </summary>
public sealed class MixBus(int sampleRate)
{
    /// <summary>-1 dBFS: room left for the conversion to the device's own format.</summary>
    public const float Ceiling = 0.891f;

    public const float ReleaseSeconds = 0.08f;

    private readonly float release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    private float gain = 1f;

    /// <summary>Limits <paramref name="frames"/> in place: <paramref name="channels"/> samples a frame, interleaved.</summary>
    public void Limit(Span<float> frames, int channels)
    {
        for (int start = 0; start + channels <= frames.Length; start += channels)
        {
            var frame = frames.Slice(start, channels);
            float peak = 0f;
            foreach (float sample in frame)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
            float allowed = peak > Ceiling ? Ceiling / peak : 1f;
            // Down at once, back up slowly, and never above what this frame allows.
            gain = allowed < gain ? allowed : gain + (allowed - gain) * release;
            foreach (ref float sample in frame)
            {
                sample *= gain;
            }
        }
    }
}
