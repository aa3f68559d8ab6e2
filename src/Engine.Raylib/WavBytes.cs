/*
 * Builds the WAV in memory as a 44-byte header followed by the samples, two little-endian bytes
 * each.
 */
namespace BubbleForest.Engine.Raylib;

using System.Text;
using BubbleForest.Engine.Audio;

/// <summary>A clip as the bytes of a 16-bit mono WAV file, the form raylib streams music from.</summary>
internal static class WavBytes
{
    public static byte[] Encode(AudioClipData clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes, hence 36 rather than 44: 100 samples give
        // 236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in clip.Samples)
        {
            // Clamping first keeps louder samples from overflowing the short; 1 becomes 32767 and
            // -1 becomes -32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
        writer.Flush();
        return stream.ToArray();
    }
}
