/*
 * Turns a PNG file into rows of plain channel bytes. Read walks the chunks, takes the size and
 * channel count from IHDR, joins the IDAT data and inflates it as one stream; Unfilter then undoes
 * each row's filter. Rows go from the top down, since a row is rebuilt from the finished one above
 * it.
 */
namespace BubbleForest.Tests.Desktop;

using System.Buffers.Binary;
using System.IO.Compression;

/// <summary>Reads the pixels of an 8-bit RGB or RGBA PNG, enough to tell a drawn frame from a blank one.</summary>
internal static class PngPixels
{
    public static (int Width, int Height, int Channels, byte[][] Rows) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (int pos = 8; pos + 8 <= bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Byte 9 is the colour type: 6 is RGBA, and anything else is read as three
                // channels.
                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                idat.Write(data);
            }
            // Besides its data a chunk has 12 bytes: length, type and checksum, 4 each.
            pos += 12 + length;
        }
        idat.Position = 0;
        using var inflated = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflated.CopyTo(raw);
        return (width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[][] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var rows = new byte[height][];
        var previous = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            // A filter byte precedes each row's pixels: with a stride of 6, row 1 starts at 7.
            int filter = raw[y * (stride + 1)];
            var row = raw.AsSpan(y * (stride + 1) + 1, stride).ToArray();
            for (int x = 0; x < stride; x++)
            {
                // The same channel of the pixels to the left, above and above left; outside the
                // picture they count as 0.
                int a = x >= bpp ? row[x - bpp] : 0, b = previous[x], c = x >= bpp ? previous[x - bpp] : 0;
                row[x] = (byte)(row[x] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            rows[y] = row;
            previous = row;
        }
        return rows;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b: 10, 20 and 15 give p
        // = 15, so c.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
