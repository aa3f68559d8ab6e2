namespace BubbleForest.Engine.Rendering;

using System.IO.Compression;

/// <summary>Pixels squeezed for keeping: drawn art is flat colour and clear space, which packs many times smaller.</summary>
internal static class PixelPacking
{
    // Packed once in the background and kept for long: the default level packs level 60's unshown pictures into
    // 6.3 MB instead of the fastest level's 9.9 MB, for 0.26 s of CPU instead of 0.09 s.
    public static byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream(pixels.Length / 8);
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(pixels);
        }
        return packed.ToArray();
    }

    public static byte[] Unpack(byte[] packed, int length)
    {
        var pixels = new byte[length];
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        deflate.ReadExactly(pixels);
        return pixels;
    }
}
