namespace BubbleForest.Engine.Rendering;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours. Filtering and mipmaps blend
/// colour from transparent texels too; without this, soft edges pick up a dark fringe.
/// </summary>
public static class TransparentEdges
{
    private const int Passes = 4;

    /// <summary>A copy of the image's pixels with transparent colours filled in; alpha is unchanged.</summary>
    public static byte[] Bleed(ImageData image)
    {
        var rgba = (byte[])image.Rgba.Clone();
        int w = image.Width, h = image.Height;
        var known = new bool[w * h];
        for (int i = 0; i < known.Length; i++)
        {
            known[i] = rgba[i * 4 + 3] > 0;
        }
        for (int pass = 0; pass < Passes; pass++)
        {
            if (!Grow(rgba, known, w, h))
            {
                break;
            }
        }
        FillRest(rgba, known);
        return rgba;
    }

    // One ring outwards: each unknown pixel next to a known one takes their mean colour.
    private static bool Grow(byte[] rgba, bool[] known, int w, int h)
    {
        var filled = new List<int>();
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                if (!known[i] && AverageNeighbours(rgba, known, w, h, x, y))
                {
                    filled.Add(i);
                }
            }
        }
        foreach (int i in filled)
        {
            known[i] = true;
        }
        return filled.Count > 0;
    }

    private static bool AverageNeighbours(byte[] rgba, bool[] known, int w, int h, int x, int y)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((dx == 0 && dy == 0) || nx < 0 || ny < 0 || nx >= w || ny >= h || !known[ny * w + nx])
                {
                    continue;
                }
                int j = (ny * w + nx) * 4;
                r += rgba[j];
                g += rgba[j + 1];
                b += rgba[j + 2];
                n++;
            }
        }
        if (n == 0)
        {
            return false;
        }
        int k = (y * w + x) * 4;
        rgba[k] = (byte)(r / n);
        rgba[k + 1] = (byte)(g / n);
        rgba[k + 2] = (byte)(b / n);
        return true;
    }

    // Whatever is still far from any visible pixel takes the picture's mean visible colour.
    private static void FillRest(byte[] rgba, bool[] known)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (int i = 0; i < known.Length; i++)
        {
            if (rgba[i * 4 + 3] > 0)
            {
                r += rgba[i * 4];
                g += rgba[i * 4 + 1];
                b += rgba[i * 4 + 2];
                n++;
            }
        }
        if (n == 0)
        {
            return;
        }
        for (int i = 0; i < known.Length; i++)
        {
            if (!known[i])
            {
                rgba[i * 4] = (byte)(r / n);
                rgba[i * 4 + 1] = (byte)(g / n);
                rgba[i * 4 + 2] = (byte)(b / n);
            }
        }
    }
}
