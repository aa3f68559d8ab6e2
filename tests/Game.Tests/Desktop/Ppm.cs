namespace BubbleForest.Tests.Desktop;

using System.Text;

/// <summary>A binary PPM picture (P6, 8 bits), as `import ... ppm:-` writes one.</summary>
internal sealed class Ppm(int width, int height, byte[] rgb)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public static Ppm Parse(byte[] bytes)
    {
        int pos = 0;
        string Next()
        {
            while (pos < bytes.Length && (char.IsWhiteSpace((char)bytes[pos]) || bytes[pos] == '#'))
            {
                if (bytes[pos] == '#')
                {
                    while (pos < bytes.Length && bytes[pos] != '\n')
                    {
                        pos++;
                    }
                }
                pos++;
            }
            int start = pos;
            while (pos < bytes.Length && !char.IsWhiteSpace((char)bytes[pos]))
            {
                pos++;
            }
            return Encoding.ASCII.GetString(bytes, start, pos - start);
        }
        if (bytes.Length == 0 || Next() != "P6")
        {
            return new Ppm(0, 0, []);
        }
        int width = int.Parse(Next()), height = int.Parse(Next());
        Next();
        pos++;
        return new Ppm(width, height, bytes[pos..(pos + width * height * 3)]);
    }

    /// <summary>
    /// Why the picture is not a whole frame of the game, or null when it is: the middle of the window (always the
    /// play column, whatever the window's shape) is cut into bands from top to bottom, and each must be drawn,
    /// neither black nor one flat colour.
    /// </summary>
    public string? NotWhole(int bands = 6)
    {
        if (Width == 0 || Height == 0)
        {
            return "no picture";
        }
        int left = Width * 3 / 8, right = Width * 5 / 8;
        for (int band = 0; band < bands; band++)
        {
            var colours = new HashSet<int>();
            int black = 0, all = 0;
            for (int y = Height * band / bands; y < Height * (band + 1) / bands; y += 2)
            {
                for (int x = left; x < right; x += 2)
                {
                    int rgbAt = Pixel(x, y);
                    colours.Add(rgbAt);
                    black += rgbAt == 0 ? 1 : 0;
                    all++;
                }
            }
            if (colours.Count < 8 || black * 2 > all)
            {
                return $"band {band + 1} of {bands} from the top is {(black * 2 > all ? "black" : "flat")} ({colours.Count} colours)";
            }
        }
        return null;
    }

    /// <summary>The mean colour of each of columns × rows blocks, row by row.</summary>
    public (double R, double G, double B)[] Blocks(int columns, int rows)
    {
        var means = new (double, double, double)[columns * rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                double r = 0, g = 0, b = 0;
                int count = 0;
                for (int y = Height * row / rows; y < Height * (row + 1) / rows; y++)
                {
                    for (int x = Width * column / columns; x < Width * (column + 1) / columns; x++)
                    {
                        int i = (y * Width + x) * 3;
                        (r, g, b, count) = (r + rgb[i], g + rgb[i + 1], b + rgb[i + 2], count + 1);
                    }
                }
                means[row * columns + column] = (r / count, g / count, b / count);
            }
        }
        return means;
    }

    private int Pixel(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return rgb[i] << 16 | rgb[i + 1] << 8 | rgb[i + 2];
    }
}
