/*
 * Draws the layers of a combo meter and the praise words. Back, Fill and Frame share one 140 by
 * 420 coordinate space, so they line up when stacked in that order: the dark hollow, the honey at
 * its full height, then the rim and shine on top. Word is separate: it letters one row of Words in
 * a 720 by 220 area. The geometry constants tie the layers together, so moving the tube or the cup
 * means checking all three.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The combo bar, a glass tube under a round cup for the reward ball, and the words a combo earns.
internal static class ComboArt
{
    public const int Width = 140;
    public const int Height = 420;

    // The tube holds the bottom 60% of the bar, so a fill of 0.6 reaches the cup.
    private static readonly SKRect Tube = new(46, 150, 94, 408);
    /// <summary>
    /// The liquid is inset 6 units from the tube at the left, right and bottom. Its top is where a
    /// fill of 0.6 ends: 420 * (1 - 0.6) = 168.
    /// </summary>
    private static readonly SKRect Liquid = new(52, 168, 88, 402);
    private const float CupX = 70f;
    private const float CupY = 78f;
    private const float CupRadius = 62f;

    /// <summary>
    /// Word finds a row by its position, so reordering the rows changes which word an index gives.
    /// </summary>
    public static readonly (string Name, string Text, SKColor Top, SKColor Bottom)[] Words =
    [
        ("combo_good", "GOOD!", new SKColor(0xB8, 0xF5, 0x5A), new SKColor(0x2E, 0xA0, 0x2A)),
        ("combo_great", "GREAT!", new SKColor(0x9E, 0xE6, 0xFF), new SKColor(0x1E, 0x74, 0xD8)),
        ("combo_perfect", "PERFECT!", new SKColor(0xFF, 0xF0, 0x7A), new SKColor(0xF0, 0x78, 0x10)),
        ("combo_amazing", "AMAZING!", new SKColor(0xFF, 0xB0, 0xF0), new SKColor(0xA8, 0x2A, 0xD8)),
    ];

    public static void Back(SKCanvas canvas)
    {
        using var dark = Paints.Vertical(0, Height, new SKColor(0x2A, 0x1A, 0x10), new SKColor(0x4A, 0x30, 0x1C));
        // The dark disc has radius 54 and the rim strokes are centred on radius 58, so the rim
        // covers the disc's edge.
        canvas.DrawCircle(CupX, CupY, CupRadius - 8, dark);
        canvas.DrawRoundRect(Tube, 24, 24, dark);
    }

    // Honey rising in the tube, with a few bubbles in it.
    public static void Fill(SKCanvas canvas)
    {
        using var honey = Paints.Linear(new SKPoint(Liquid.Left, 0), new SKPoint(Liquid.Right, 0),
            [new SKColor(0xF0, 0x8A, 0x10), new SKColor(0xFF, 0xD8, 0x40), new SKColor(0xE8, 0x7A, 0x10)], [0f, 0.4f, 1f]);
        canvas.DrawRoundRect(Liquid, 18, 18, honey);
        using var bubble = Paints.Stroke(Palette.Alpha(SKColors.White, 0.7f), 2.5f);
        // These centres and radii stay within Liquid, so no bubble crosses the glass.
        foreach (var (x, y, r) in new[] { (62f, 380f, 5f), (76f, 330f, 4f), (64f, 270f, 6f), (78f, 215f, 4f), (66f, 190f, 3f) })
        {
            canvas.DrawCircle(x, y, r, bubble);
        }
    }

    // The wooden rim of cup and tube, the glass shine and notches where the fill stops.
    public static void Frame(SKCanvas canvas)
    {
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 5f);
        // The neck bridges the gap between the cup's bottom at y = 140 and the tube's top at 150,
        // running from 128 to 164. It is drawn before the rims so that they lie over it.
        var neck = new SKRect(54, CupY + CupRadius - 12, 86, Tube.Top + 14);
        using var wood = Paints.Vertical(0, Height, Palette.BarkLight, Palette.Bark);
        using var rim = Paints.Stroke(Palette.BarkLight, 12f);
        using var rimEdge = Paints.Stroke(Palette.BarkDark, 18f);
        canvas.DrawRect(neck, wood);
        // The 18-wide dark stroke goes down first and the 12-wide light one covers its middle,
        // leaving 3 units of dark on both sides. Finishing both shapes in dark before the light
        // pass keeps dark edges off the light rim where cup and tube meet.
        foreach (var paint in new[] { rimEdge, rim })
        {
            canvas.DrawCircle(CupX, CupY, CupRadius - 4, paint);
            canvas.DrawRoundRect(Tube, 24, 24, paint);
        }
        using var notch = Paints.Stroke(Palette.Alpha(SKColors.White, 0.8f), 3f);
        foreach (float fill in new[] { 0.2f, 0.38f })
        {
            // Fill is measured from the bottom of the whole picture, not of the tube: 0.2 gives y
            // = 336 and 0.38 gives y = 260.4.
            float y = Height * (1 - fill);
            canvas.DrawLine(Tube.Right - 14, y, Tube.Right - 2, y, notch);
        }
        using var shine = Paints.Vertical(Tube.Top, Tube.Bottom, Palette.Alpha(SKColors.White, 0.5f), Palette.Alpha(SKColors.White, 0.1f));
        canvas.DrawRoundRect(new SKRect(Tube.Left + 8, Tube.Top + 20, Tube.Left + 16, Tube.Bottom - 20), 4, 4, shine);
        using var cupShine = Paints.Stroke(Palette.Alpha(SKColors.White, 0.45f), 5f);
        canvas.DrawArc(new SKRect(CupX - 44, CupY - 44, CupX + 44, CupY + 44), 200, 60, false, cupShine);
        PanelArt.Leaves(canvas, CupX + 44, CupY + 48, 0.7f, true);
    }

    public static void Word(SKCanvas canvas, int index)
    {
        // An index outside 0 to 3 throws here.
        var (_, text, top, bottom) = Words[index];
        Lettering.Bubbly(canvas, text, 720, 220, top, bottom);
    }
}
