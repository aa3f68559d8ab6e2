/*
 * Paints a stone padlock in three stages of damage. Draw shrinks the canvas and hands over to
 * Pieces, which paints one Padlock for the early frames. For the broken one it calls Piece twice,
 * and each call paints the full Padlock again through a clip that keeps one side of the crack. The
 * crack's corners are written out in both Piece and Padlock, so they have to change together.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The stone padlock of a lock ball. Frame 0 is whole, 1 cracked, 2 broken apart.
// Drawn around the ball centre; in play it sits 0.2 units lower.
internal static class LockArt
{
    private const float C = BallPainter.Center;

    private static readonly SKColor Stone = new(0xA8, 0xA0, 0x94);

    public static void Draw(SKCanvas canvas, int frame)
    {
        canvas.Save();
        // The point 12 below the centre stays put while the rest shrinks towards it. The body's
        // bottom edge moves from C + 28 to about C + 24.5 and the top of the bow from C - 38 to C
        // - 27.
        canvas.Scale(0.78f, 0.78f, C, C + 12f);
        Pieces(canvas, frame);
        canvas.Restore();
    }

    private static void Pieces(SKCanvas canvas, int frame)
    {
        if (frame < 2)
        {
            Padlock(canvas, frame);
            return;
        }
        // The outer edge picks the side: 0 keeps what is left of the crack, Size what is right of
        // it. The turns have opposite signs, so the halves tip away from each other.
        Piece(canvas, 0f, -10f, -8f);
        Piece(canvas, BallPainter.Size, 10f, 10f);
    }

    // One half of the broken lock, cut along the crack and pushed aside.
    private static void Piece(SKCanvas canvas, float outerX, float shift, float turn)
    {
        using var clip = new SKPathBuilder();
        clip.MoveTo(outerX, 0);
        clip.LineTo(C + 4, 0);
        clip.LineTo(C + 4, C - 12);
        clip.LineTo(C - 4, C + 4);
        clip.LineTo(C + 6, C + 14);
        clip.LineTo(C - 2, BallPainter.Size);
        clip.LineTo(outerX, BallPainter.Size);
        clip.Close();
        canvas.Save();
        canvas.Translate(shift, Math.Abs(shift) * 0.4f);
        canvas.RotateDegrees(turn, C, C);
        // Set after the shift and turn, so the cut moves along with the stone it cuts.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        Padlock(canvas, 2);
        canvas.Restore();
    }

    private static void Padlock(SKCanvas canvas, int frame)
    {
        var alpha = frame == 2 ? 0.8f : 1f;
        using var shackle = Paints.Stroke(Palette.Alpha(Palette.Darken(Stone, 0.25f), alpha), 9f);
        // The bow comes before the body, which then covers the feet of its legs. The arc's box has
        // its middle at C - 21, where the legs take over.
        canvas.DrawArc(new SKRect(C - 17, C - 38, C + 17, C - 4), 180, 180, false, shackle);
        canvas.DrawLine(C - 17, C - 21, C - 17, C - 8, shackle);
        canvas.DrawLine(C + 17, C - 21, C + 17, C - 8, shackle);
        var body = new SKRect(C - 27, C - 12, C + 27, C + 28);
        using var fill = Paints.Radial(new SKPoint(C - 10, C - 6), 44, [Palette.Alpha(Palette.Lighten(Stone, 0.35f), alpha), Palette.Alpha(Stone, alpha), Palette.Alpha(Palette.Darken(Stone, 0.35f), alpha)], [0f, 0.55f, 1f]);
        canvas.DrawRoundRect(body, 10, 10, fill);
        using var speck = Paints.Fill(Palette.Alpha(Palette.Darken(Stone, 0.3f), 0.6f * alpha));
        foreach (var (x, y, r) in new[] { (-16f, 0f, 2.5f), (14f, -4f, 2f), (18f, 16f, 3f), (-12f, 20f, 2f), (4f, 22f, 1.5f) })
        {
            canvas.DrawCircle(C + x, C + y, r, speck);
        }
        using var edge = Paints.Stroke(Palette.Alpha(Palette.Darken(Stone, 0.6f), alpha), 3f);
        canvas.DrawRoundRect(body, 10, 10, edge);
        using var hole = Paints.Fill(Palette.Alpha(new SKColor(0x3A, 0x30, 0x28), alpha));
        canvas.DrawCircle(C, C + 4, 6, hole);
        canvas.DrawRect(new SKRect(C - 2.5f, C + 4, C + 2.5f, C + 16), hole);
        if (frame >= 1)
        {
            using var crack = Paints.Stroke(Palette.Alpha(new SKColor(0x3A, 0x30, 0x28), alpha), 2.5f);
            using var path = new SKPathBuilder();
            path.MoveTo(C + 4, C - 12);
            path.LineTo(C - 4, C + 4);
            path.LineTo(C + 6, C + 14);
            path.LineTo(C - 2, C + 28);
            canvas.DrawPath(path, crack);
        }
    }
}
