/*
 * Measures how far apart two colours with 0 to 255 sRGB channels look. Distance linearises both,
 * Lab applies the optional vision matrix and converts the result, and the straight-line distance
 * between the two Lab points comes back. A null matrix means ordinary sight.
 */
namespace BubbleForest.Tests.Art;

// Colour distance as people see it: CIE Lab, with optional dichromat simulation (Machado et al. 2009, full severity).
internal static class ColorVision
{
    public static readonly double[,]? Normal = null;

    public static readonly double[,] Deuteranopia =
    {
        { 0.367322, 0.860646, -0.227968 },
        { 0.280085, 0.672501, 0.047413 },
        { -0.011820, 0.042940, 0.968881 },
    };

    public static readonly double[,] Protanopia =
    {
        { 0.152286, 1.052583, -0.204868 },
        { 0.114503, 0.786281, 0.099216 },
        { -0.003882, -0.048116, 1.051998 },
    };

    public static double Distance((double R, double G, double B) a, (double R, double G, double B) b, double[,]? vision)
    {
        var la = Lab(Linear(a), vision);
        var lb = Lab(Linear(b), vision);
        return Math.Sqrt(Math.Pow(la.L - lb.L, 2) + Math.Pow(la.A - lb.A, 2) + Math.Pow(la.B - lb.B, 2));
    }

    private static double[] Linear((double R, double G, double B) c) =>
        [ToLinear(c.R / 255), ToLinear(c.G / 255), ToLinear(c.B / 255)];

    private static double ToLinear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    private static (double L, double A, double B) Lab(double[] rgb, double[,]? vision)
    {
        if (vision is not null)
        {
            // The matrix works on linear channels, so it must come after Linear. Rows can leave
            // the 0 to 1 range: pure blue under Deuteranopia gives red -0.228, which the clamp
            // lifts to 0.
            rgb = [.. Enumerable.Range(0, 3).Select(i => Math.Clamp(vision[i, 0] * rgb[0] + vision[i, 1] * rgb[1] + vision[i, 2] * rgb[2], 0, 1))];
        }
        // Dividing x and z by the white point makes white come out near (1, 1, 1), so L is 100 and
        // A and B are about 0.
        var x = (0.4124 * rgb[0] + 0.3576 * rgb[1] + 0.1805 * rgb[2]) / 0.95047;
        var y = 0.2126 * rgb[0] + 0.7152 * rgb[1] + 0.0722 * rgb[2];
        var z = (0.0193 * rgb[0] + 0.1192 * rgb[1] + 0.9505 * rgb[2]) / 1.08883;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    private static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
}
