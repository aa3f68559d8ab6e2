/*
 * Paints the overlays that mark a ball as special, in the ball's own coordinates around
 * BallPainter.Center. Every public method except SwapArrows takes its place from constants or
 * fixed points; SwapArrows takes a centre, radius and colour, and Change calls it with the ball's.
 * The methods share no changing state and draw only the overlay, so the ball has to be painted
 * beforehand.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Obstacle markers drawn over a colour ball: change, add/minus badges, chain, cloud and the ring effect.
internal static class MarkerArt
{
    private const float C = BallPainter.Center;
    private const float R = BallPainter.Radius;

    private static readonly SKColor AddGreen = new(0x2E, 0x9E, 0x3E);
    private static readonly SKColor MinusRed = new(0xD8, 0x3A, 0x1E);
    private static readonly SKColor SwitchPurple = new(0x6A, 0x3A, 0xB8);

    // Two white arrows chasing each other around the ball's symbol.
    public static void Change(SKCanvas canvas) => SwapArrows(canvas, C, C, 44f, SKColors.White);

    public static void SwapArrows(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var shadow = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.55f), 12f);
        using var line = Paints.Stroke(color, 7.5f);
        var box = new SKRect(cx - r, cy - r, cx + r, cy + r);
        // Skia counts angles clockwise from the right, so the arcs run from 200 to 320 and from 20
        // to 140 degrees. They are half a turn apart, with gaps of 60 degrees between them for the
        // heads.
        foreach (var start in new[] { 200f, 20f })
        {
            using var arc = new SKPathBuilder();
            arc.AddArc(box, start, 120f);
            canvas.DrawPath(arc, shadow);
            canvas.DrawPath(arc, line);
            // The head sits where the arc ends. For the first arc that is 320 degrees, which at
            // radius 44 is about 34 right of the centre and 28 above it.
            var end = (start + 120f) * MathF.PI / 180f;
            var (s, c) = MathF.SinCos(end);
            using var head = Shapes.Arrow(cx + c * r, cy + s * r, 12f, start + 120f + 180f);
            using var headShadow = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.55f), 4f);
            using var fill = Paints.Fill(color);
            // Only the rim of this stroke shows, because the fill covers its inner half.
            canvas.DrawPath(head, headShadow);
            canvas.DrawPath(head, fill);
        }
    }

    // A round badge at the lower right: "+2"/"-2", or "+1"/"-1" with swap arrows for the switch kind.
    public static void Moves(SKCanvas canvas, bool add, bool isSwitch)
    {
        // The switch colour wins over add, so a switch badge is purple either way and only its
        // sign tells plus from minus.
        var color = isSwitch ? SwitchPurple : add ? AddGreen : MinusRed;
        const float bx = C + 30f;
        const float by = C + 30f;
        const float br = 27f;
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.35f), 3f);
        canvas.DrawCircle(bx, by + 3, br, shadow);
        using var disc = Paints.Radial(new SKPoint(bx - 6, by - 8), br * 1.3f, [Palette.Lighten(color, 0.35f), color, Palette.Darken(color, 0.3f)], [0f, 0.6f, 1f]);
        canvas.DrawCircle(bx, by, br, disc);
        using var rim = Paints.Stroke(SKColors.White, 4f);
        canvas.DrawCircle(bx, by, br - 2f, rim);
        if (isSwitch)
        {
            using var ring = Paints.Stroke(Palette.Alpha(SKColors.White, 0.7f), 2.5f);
            // The same two arcs as in SwapArrows, drawn without heads, 7 pixels inside the badge's
            // edge.
            canvas.DrawArc(new SKRect(bx - br + 7, by - br + 7, bx + br - 7, by + br - 7), 200, 120, false, ring);
            canvas.DrawArc(new SKRect(bx - br + 7, by - br + 7, bx + br - 7, by + br - 7), 20, 120, false, ring);
        }
        using var glyph = Paints.Stroke(SKColors.White, 5f);
        Glyphs.Sign(canvas, bx - 9, by, 7f, add, glyph);
        // The digit depends on isSwitch alone: 1 for a switch, 2 for the plain badges.
        Glyphs.Digit(canvas, bx + 9, by, 9.5f, isSwitch ? 1 : 2, glyph);
    }

    // The glowing ring that flashes when an add/minus switch turns.
    public static void Aperture(SKCanvas canvas)
    {
        // The ring is a single radial gradient: clear out to 62% of the radius, brightest at 82%
        // and clear again at the rim. The ball's middle stays visible through it.
        using var ring = Paints.Radial(new SKPoint(C, C), R + 2,
            [Palette.Alpha(SKColors.White, 0f), Palette.Alpha(Palette.Gold, 0f), Palette.Alpha(new SKColor(0xFF, 0xF0, 0xA0), 0.95f), Palette.Alpha(Palette.Gold, 0f)],
            [0f, 0.62f, 0.82f, 1f]);
        canvas.DrawCircle(C, C, R + 2, ring);
    }

    public static void Chain(SKCanvas canvas)
    {
        // The two lines cross at (64, 64), and the second lies over the first there.
        ChainLine(canvas, new SKPoint(12, 30), new SKPoint(116, 98));
        ChainLine(canvas, new SKPoint(12, 98), new SKPoint(116, 30));
    }

    private static void ChainLine(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        const int links = 6;
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        var length = SKPoint.Distance(from, to);
        // Six links have five steps between them, so the first and last are centred on the end
        // points. For these lines the length is about 124.3 and the step 24.9. A ring reaches 13
        // and a bar 12, together 25, so neighbours just overlap; fewer links would leave gaps.
        var step = length / (links - 1);
        // The gradient is set up around y = 0 because the canvas is moved and turned below, so the
        // light and dark sides follow the slope of the chain.
        using var steel = Paints.Linear(new SKPoint(0, -7), new SKPoint(0, 7), [Palette.Lighten(Palette.Steel, 0.55f), Palette.Steel, Palette.Darken(Palette.Steel, 0.45f)]);
        using var edge = Paints.Stroke(Palette.Darken(Palette.Steel, 0.7f), 2f);
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(angle);
        for (var i = 0; i < links; i++)
        {
            var x = i * step;
            // Even links are rings seen from the front and odd ones are bars seen from the side.
            // Drawing them in turn lays each link over the end of the one before.
            if (i % 2 == 0)
            {
                var outer = new SKRect(x - 13, -8, x + 13, 8);
                using var link = new SKPathBuilder();
                link.AddRoundRect(outer, 8, 8);
                // The inner outline runs against the outer one, so the default winding fill leaves
                // a hole and the ball shows through the link.
                link.AddRoundRect(new SKRect(x - 7, -3, x + 7, 3), 3, 3, SKPathDirection.CounterClockwise);
                canvas.DrawPath(link, steel);
                canvas.DrawPath(link, edge);
            }
            else
            {
                var bar = new SKRect(x - 12, -3.5f, x + 12, 3.5f);
                canvas.DrawRoundRect(bar, 3.5f, 3.5f, steel);
                canvas.DrawRoundRect(bar, 3.5f, 3.5f, edge);
            }
        }
        canvas.Restore();
    }

    // A soft cloud over the middle of the ball; the colour still shows at the rim and through its edge.
    public static void Cloud(SKCanvas canvas)
    {
        using var shade = Paints.Blurred(Palette.Alpha(new SKColor(0x40, 0x50, 0x70), 0.3f), 4f);
        // The shade sits in the lower part and goes first, so the puff covers most of it. The
        // puff's alpha of 0.84 lets a little of the ball's colour through.
        canvas.DrawOval(new SKRect(16, 48, 112, 104), shade);
        CreatureArt.CloudPuff(canvas, new SKRect(8, 26, 120, 108), Palette.Alpha(SKColors.White, 0.84f));
    }
}
