namespace BubbleForest.Art;

using SkiaSharp;

// The forest palette. The five ball colours were picked so that they stay apart in lightness and hue
// under deuteranopia and protanopia as well; each also carries its own symbol.
internal static class Palette
{
    public static readonly SKColor[] BallColors =
    [
        new(0x27, 0xA8, 0xEA), // blue: bright sky blue
        new(0x4C, 0xE6, 0x90), // green: fresh mint green, lighter than red
        new(0xB8, 0x14, 0x1C), // red: deep red, darker than every colour but violet
        new(0x84, 0x22, 0xF0), // violet: dark saturated purple
        new(0xF8, 0xB8, 0x20), // yellow: warm gold, the lightest
    ];

    public static readonly SKColor Ink = new(0x3A, 0x22, 0x14);
    public static readonly SKColor Bark = new(0x7A, 0x4A, 0x26);
    public static readonly SKColor BarkLight = new(0xB9, 0x7A, 0x42);
    public static readonly SKColor BarkDark = new(0x4E, 0x2D, 0x16);
    public static readonly SKColor Fur = new(0xD9, 0x7A, 0x2E);
    public static readonly SKColor FurLight = new(0xF6, 0xD2, 0xA0);
    public static readonly SKColor Leaf = new(0x4C, 0xA8, 0x3A);
    public static readonly SKColor LeafDark = new(0x25, 0x6B, 0x2A);
    public static readonly SKColor Gold = new(0xFF, 0xC8, 0x30);
    public static readonly SKColor GoldDark = new(0xC0, 0x7A, 0x10);
    public static readonly SKColor Steel = new(0x9A, 0xA6, 0xB2);
    public static readonly SKColor Sky = new(0x9E, 0xDD, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF4, 0xDC);

    public static SKColor Ball(int colorIndex) => BallColors[colorIndex];

    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White, t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, SKColors.Black, t);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(a + (b - a) * t + 0.5f, 0f, 255f);
}
