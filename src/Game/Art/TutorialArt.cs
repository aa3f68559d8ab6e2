/*
 * Draws the help panel's pictures and its question-mark button straight onto the canvas it is
 * given, keeping no state between calls. Picture turns a name into one of the private drawing
 * methods and leaves the caller to run it. Each of those methods starts with Back, since the card
 * would cover whatever was painted before it, then places balls, icons, dots and arrows at fixed
 * points, later shapes covering earlier ones. Row, Ball, Piece, Dots and DownArrow are the shared
 * steps, working in card pixels.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The help panel's pictures, 600 x 300 each, one idea each, drawn from the game's own balls and icons; and the help button.
internal static class TutorialArt
{
    public const int Width = 600;
    public const int Height = 300;

    private const float BallRadius = 32f;
    /// <summary>
    /// Indexes handed to Palette.Ball. Colors counts from Blue to Violet, so these must stay
    /// consecutive, and none may be negative because Row reads that as a gap.
    /// </summary>
    private const int Blue = 0;
    private const int Green = 1;
    private const int Red = 2;
    private const int Violet = 3;
    private const int Yellow = 4;

    // The drawing of each picture the panel names.
    public static Action<SKCanvas> Picture(string name) => name switch
    {
        "tutorial_aim" => Aim,
        "tutorial_stars" => Stars,
        "tutorial_swap" => Swap,
        "tutorial_drop" => Drop,
        "tutorial_wall" => Wall,
        "tutorial_pinecone" => Pinecone,
        "tutorial_moves" => Moves,
        "tutorial_aim_line" => AimLine,
        "tutorial_colors" => Colors,
        "tutorial_up_ball" => UpBall,
        "tutorial_pots" => Pots,
        "tutorial_bonus" => Bonus,
        "tutorial_ice" => Ice,
        _ => throw new ArgumentException($"No tutorial picture '{name}'.", nameof(name)),
    };

    // 128 x 128: a green round button with a question mark.
    public static void Help(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("green"));
        using var mark = Paints.Stroke(SKColors.White, 13f);
        using var hook = new SKPathBuilder();
        // The arc starts at the left and sweeps 230 degrees clockwise over the top, ending at the
        // lower right; the line then runs back to the middle, above the dot.
        hook.AddArc(new SKRect(42, 26, 86, 66), 180, 230);
        hook.LineTo(64, 82);
        canvas.DrawPath(hook, mark);
        using var dot = Paints.Fill(SKColors.White);
        canvas.DrawCircle(64, 100, 8, dot);
    }

    private static void Aim(SKCanvas canvas)
    {
        Back(canvas);
        Row(canvas, 50, [Blue, Green, Red, Red, Green, Blue, Yellow]);
        // The line starts at y 230, the top edge of the ball to be shot (262 - 32), and the target
        // ball is painted over its far end.
        Dots(canvas, [new(300, 230), new(345, 110)]);
        Ball(canvas, Red, 345, 110);
        Ball(canvas, Red, 300, 262);
    }

    private static void Stars(SKCanvas canvas)
    {
        Back(canvas);
        Row(canvas, 190, [Green, Blue, Yellow, Red, Blue, Green, Violet]);
        // Star centres fall at x 90, 230, 370 and 510.
        for (int i = 0; i < 4; i++)
        {
            Piece(canvas, c => UiArt.Star(c, 128, true), 90 + i * 140, 90, 80);
        }
    }

    private static void Swap(SKCanvas canvas)
    {
        Back(canvas);
        Ball(canvas, Red, 200, 160, 56);
        Ball(canvas, Blue, 400, 160, 56);
        MarkerArt.SwapArrows(canvas, 300, 160, 80, Palette.Gold);
    }

    private static void Drop(SKCanvas canvas)
    {
        Back(canvas);
        Row(canvas, 50, [Green, Green, Blue, Yellow, Red, Red, Blue]);
        foreach (var (x, y) in new[] { (230f, 150f), (290f, 185f), (350f, 160f) })
        {
            Ball(canvas, Violet, x, y);
            DownArrow(canvas, x, y + 62);
        }
    }

    private static void Wall(SKCanvas canvas)
    {
        Back(canvas);
        using var bark = Paints.Vertical(0, Height, Palette.BarkLight, Palette.BarkDark);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(14, 14, 44, Height - 14), 12, 12), bark);
        // The two gaps clear x 90 and 160, leaving room for the green ball placed by hand at x
        // 110.
        Row(canvas, 50, [-1, -1, Green, Blue, Yellow, Blue, Green]);
        Ball(canvas, Green, 110, 50);
        // The line turns at x 52, where a dot of radius 6 just clears the trunk's edge at 44, and
        // stops at y 86, under the green ball.
        Dots(canvas, [new(420, 250), new(52, 150), new(110, 86)]);
        Ball(canvas, Green, 440, 262);
    }

    private static void Pinecone(SKCanvas canvas)
    {
        Back(canvas);
        Row(canvas, 50, [Blue, Yellow, Blue, -1, Blue, Yellow, Blue]);
        CreatureArt.Pinecone(canvas, 300, 150, 1.25f);
        DownArrow(canvas, 300, 250);
    }

    private static void Moves(SKCanvas canvas)
    {
        Back(canvas);
        Piece(canvas, IconArt.Moves, 150, 150, 170);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and sits 40 pixels higher than its neighbours.
            Piece(canvas, c => UiArt.Star(c, 128, true), 330 + i * 95, i == 1 ? 120 : 160, i == 1 ? 110 : 90);
        }
    }

    private static void AimLine(SKCanvas canvas)
    {
        Back(canvas);
        Piece(canvas, c => IconArt.Boost(c, "aim"), 110, 150, 150);
        Dots(canvas, [new(400, 262), new(560, 160), new(330, 50)]);
        Ball(canvas, Yellow, 400, 262);
    }

    private static void Colors(SKCanvas canvas)
    {
        Back(canvas);
        for (int color = Blue; color <= Violet; color++)
        {
            Ball(canvas, color, 120 + color * 120, 150, 46);
        }
        using var glow = Paints.Stroke(Palette.Gold, 7f);
        // Rings the last ball of the loop, Violet: 120 + 3 * 120 = 480.
        canvas.DrawCircle(480, 150, 58, glow);
    }

    private static void UpBall(SKCanvas canvas)
    {
        Back(canvas);
        // The gap at index 3 falls at x 300, exactly where the booster is drawn next.
        Row(canvas, 230, [Green, Red, Green, -1, Green, Red, Green]);
        Piece(canvas, c => BoosterArt.Frame(c, "up", 0f), 300, 230, 72);
        for (int i = 0; i < 3; i++)
        {
            using var arrow = Shapes.Arrow(300, 150 - i * 50, 20, 0);
            // Arrows fade as they climb: opacity 1, 0.75 and 0.5 at y 150, 100 and 50.
            using var fill = Paints.Fill(Palette.Alpha(Palette.Gold, 1f - i * 0.25f));
            canvas.DrawPath(arrow, fill);
        }
    }

    private static void Pots(SKCanvas canvas)
    {
        Back(canvas);
        // One gradient serves all three pots, as they share the same height range.
        using var pot = Paints.Vertical(200, 290, Palette.BarkLight, Palette.BarkDark);
        using var sign = Paints.Stroke(Palette.Gold, 8f);
        for (int i = 0; i < 3; i++)
        {
            float x = 130 + i * 170;
            using var shape = Shapes.Polygon([new(x - 70, 210), new(x + 70, 210), new(x + 50, 288), new(x - 50, 288)]);
            canvas.DrawPath(shape, pot);
            Glyphs.Sign(canvas, x, 250, 12f, true, sign);
        }
        Ball(canvas, Blue, 300, 70);
        DownArrow(canvas, 300, 150);
    }

    private static void Bonus(SKCanvas canvas)
    {
        Back(canvas);
        Ball(canvas, Yellow, 300, 262);
        foreach (var (x, y, color) in new[] { (160f, 70f, Blue), (300f, 50f, Red), (440f, 70f, Green) })
        {
            // Dots go down before this ball and its star, so both stay on top; the three lines
            // share one starting point just above the yellow ball.
            Dots(canvas, [new(300, 225), new(x, y + 40)]);
            Ball(canvas, color, x, y);
            Piece(canvas, c => UiArt.Star(c, 128, true), x + 34, y + 30, 40);
        }
    }

    private static void Ice(SKCanvas canvas)
    {
        Back(canvas);
        Ball(canvas, Blue, 170, 150, 44);
        Piece(canvas, SpecialBallArt.Ice, 300, 150, 120);
        Ball(canvas, Blue, 430, 150, 44);
    }

    // A light sky card with a bark edge.
    private static void Back(SKCanvas canvas)
    {
        // The 4-pixel inset keeps the 6-pixel edge, which spreads 3 pixels to each side of the
        // outline, inside the picture.
        var card = new SKRoundRect(new SKRect(4, 4, Width - 4, Height - 4), 36, 36);
        using var sky = Paints.Vertical(0, Height, Palette.Sky, Palette.Cream);
        canvas.DrawRoundRect(card, sky);
        using var edge = Paints.Stroke(Palette.BarkLight, 6f);
        canvas.DrawRoundRect(card, edge);
    }

    // A row of balls across the card; -1 leaves a gap.
    private static void Row(SKCanvas canvas, float y, int[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            if (colors[i] >= 0)
            {
                // Centres are 70 apart for balls 64 wide, so 6 pixels stay free between them.
                // Seven entries run from x 90 to 510, with index 3 on the card's centre line; a
                // gap still uses up its place.
                Ball(canvas, colors[i], 90 + i * 70, y);
            }
        }
    }

    private static void Ball(SKCanvas canvas, int color, float x, float y, float r = BallRadius) =>
        BallPainter.Glossy(canvas, Palette.Ball(color), x, y, r);

    // A 128-pixel picture drawn at a point, at a size.
    private static void Piece(SKCanvas canvas, Action<SKCanvas> draw, float x, float y, float size)
    {
        // The draw action must paint in a 128 x 128 box from the origin. Size 80 at (90, 90) moves
        // that origin to (50, 50) and scales by 0.625; Restore keeps this from shifting later
        // shapes.
        canvas.Save();
        canvas.Translate(x - size / 2, y - size / 2);
        canvas.Scale(size / 128f);
        draw(canvas);
        canvas.Restore();
    }

    // The aim line: white dots along the path, a dot every 24 pixels.
    private static void Dots(SKCanvas canvas, SKPoint[] path)
    {
        using var dot = Paints.Fill(SKColors.White);
        using var rim = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.4f), 2f);
        for (int i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            // Rounding down makes the spacing 24 or slightly more, so that dots land on both ends:
            // a length of 128 gives count 5, hence six dots about 25.6 apart. Points must lie at
            // least 24 apart, because count is the divisor below.
            int count = (int)(SKPoint.Distance(from, to) / 24f);
            for (int k = 0; k <= count; k++)
            {
                var at = from + new SKPoint((to.X - from.X) * k / count, (to.Y - from.Y) * k / count);
                canvas.DrawCircle(at, 6f, dot);
                canvas.DrawCircle(at, 6f, rim);
            }
        }
    }

    private static void DownArrow(SKCanvas canvas, float x, float y)
    {
        // The same helper takes 0 for the upward arrows in UpBall; 180 turns it over.
        using var arrow = Shapes.Arrow(x, y, 22, 180);
        using var fill = Paints.Fill(Palette.Gold);
        using var edge = Paints.Stroke(Palette.GoldDark, 3f);
        canvas.DrawPath(arrow, fill);
        canvas.DrawPath(arrow, edge);
    }
}
