/*
 * Paints the home screen's large pictures and the round menu buttons, back to front, on whatever
 * canvas it is handed. A round button starts with its coloured face and then gets a symbol in
 * fixed coordinates for a 128-pixel canvas, centred a little above the middle. The three on/off
 * buttons share a frame of calls: Face first, then the symbol, then Slash last so that the bar
 * crosses the symbol. Sign, Play and Promotion take their size as arguments instead. The class
 * keeps no changing state, so the methods can be called in any order.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// Home and menu pictures: the title board, the big play button, the round menu buttons with white
// symbols (128 x 128, on the buttons' own colours) and the promoted game's tile.
internal static class HomeArt
{
    private const float C = 64f;

    private static readonly SKColor Off = UiArt.ButtonColor("red");

    // A plank board hung from two ropes, with leaves at its corners and a few balls along its lower edge.
    public static void Sign(SKCanvas canvas, float w, float h)
    {
        // The ropes go first because they run down to y 70 while the board starts at y 50, so the
        // board hides their lower ends.
        using var rope = Paints.Stroke(new SKColor(0xC8, 0xA0, 0x60), 10f);
        canvas.DrawLine(w * 0.22f, 0, w * 0.22f, 70, rope);
        canvas.DrawLine(w * 0.78f, 0, w * 0.78f, 70, rope);
        // The margins are fixed pixels, not shares of the size: 900 x 460 gives a board from (20,
        // 50) to (880, 390). The 70 pixels left below it are room for the shadow and the balls.
        var board = new SKRect(20, 50, w - 20, h - 70);
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.45f), 12f);
        canvas.DrawRoundRect(SKRect.Create(board.Left, board.Top + 14, board.Width, board.Height), 48, 48, shadow);
        PanelArt.Wood(canvas, board, 48);
        PanelArt.Leaves(canvas, board.Left + 30, board.Top + 24, 1.5f, false);
        PanelArt.Leaves(canvas, board.Right - 30, board.Top + 24, 1.5f, true);
        int[] colors = [2, 4, 1, 0, 3];
        for (var i = 0; i < colors.Length; i++)
        {
            // Five balls at 0.18 to 0.82 of the board's width sit evenly about its middle; on a
            // 900-pixel sign they run from x 174.8 to 725.2. A different number of balls would
            // need a new start or step to stay centred.
            float x = board.Left + board.Width * (0.18f + 0.16f * i);
            // Odd balls hang 18 pixels lower than even ones, which makes the row zigzag.
            BallPainter.Glossy(canvas, Palette.Ball(colors[i]), x, board.Bottom + 16 + (i % 2) * 18, 34);
        }
    }

    // The round play button, large: a green face with a white arrow.
    public static void Play(SKCanvas canvas, float size)
    {
        UiArt.RoundButton(canvas, size, UiArt.ButtonColor("green"));
        // The arrow is laid out for 128 pixels and scaled up: at size 360 the factor is 2.8125, so
        // its first corner (50, 36) lands at about (140.6, 101.3).
        float s = size / 128f;
        using var arrow = Shapes.Polygon([new SKPoint(50 * s, 36 * s), new SKPoint(94 * s, 62 * s), new SKPoint(50 * s, 88 * s)]);
        using var edge = Paints.Stroke(Palette.Darken(UiArt.ButtonColor("green"), 0.5f), 8 * s);
        edge.StrokeJoin = SKStrokeJoin.Round;
        // The outline is stroked before the fill, which then covers its inner half and leaves a
        // border of 4 * s outside the arrow.
        canvas.DrawPath(arrow, edge);
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawPath(arrow, fill);
    }

    /// <summary>
    /// The waves are drawn in both states; only the face colour and the slash tell off from on.
    /// </summary>
    public static void Sound(SKCanvas canvas, bool on)
    {
        Face(canvas, on);
        using var fill = Paints.Fill(SKColors.White);
        using var body = Shapes.Polygon([new SKPoint(30, 52), new SKPoint(44, 52), new SKPoint(62, 36), new SKPoint(62, 88), new SKPoint(44, 72), new SKPoint(30, 72)]);
        canvas.DrawPath(body, fill);
        using var wave = Paints.Stroke(SKColors.White, 8f);
        // Angles run clockwise from the right, so -50 with a sweep of 100 opens each wave evenly
        // to the right, away from the speaker.
        canvas.DrawArc(new SKRect(56, 44, 80, 80), -50, 100, false, wave);
        canvas.DrawArc(new SKRect(54, 32, 96, 92), -50, 100, false, wave);
        Slash(canvas, on);
    }

    public static void Music(SKCanvas canvas, bool on)
    {
        Face(canvas, on);
        using var fill = Paints.Fill(SKColors.White);
        using var stem = Paints.Stroke(SKColors.White, 8f);
        canvas.DrawOval(new SKRect(32, 74, 56, 92), fill);
        canvas.DrawOval(new SKRect(68, 66, 92, 84), fill);
        canvas.DrawLine(53, 82, 53, 38, stem);
        canvas.DrawLine(89, 74, 89, 30, stem);
        // The beam is drawn over the tops of both stems and slopes up by 10 pixels, matching the
        // right-hand note, whose stem starts and ends 8 pixels higher.
        using var beam = Shapes.Polygon([new SKPoint(49, 34), new SKPoint(93, 24), new SKPoint(93, 38), new SKPoint(49, 48)]);
        canvas.DrawPath(beam, fill);
        Slash(canvas, on);
    }

    // Four corners pointing out of the frame.
    public static void Fullscreen(SKCanvas canvas, bool on)
    {
        Face(canvas, on);
        using var corner = Paints.Stroke(SKColors.White, 9f);
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The signs in (x, y) pick the corner, and subtracting them turns both arms back
            // inward: (-1, -1) puts the tip at (34, 32) with arms to (52, 32) and (34, 50).
            var tip = new SKPoint(C + x * 30, 62 + y * 30);
            canvas.DrawLine(tip.X, tip.Y, tip.X - x * 18, tip.Y, corner);
            canvas.DrawLine(tip.X, tip.Y, tip.X, tip.Y - y * 18, corner);
        }
        Slash(canvas, on);
    }

    public static void Gear(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("blue"));
        using var fill = Paints.Fill(SKColors.White);
        using var teeth = Paints.Stroke(SKColors.White, 14f);
        // Eight teeth stand 45 degrees apart, from radius 20 to 34. The disc of radius 24 drawn
        // next covers their inner ends, so 10 pixels of each stick out.
        for (var i = 0; i < 8; i++)
        {
            var (sn, cs) = MathF.SinCos(i * MathF.PI / 4f);
            canvas.DrawLine(C + cs * 20, 60 + sn * 20, C + cs * 34, 60 + sn * 34, teeth);
        }
        canvas.DrawCircle(C, 60, 24, fill);
        // The hole is paint, not a cut-out, so its colour must stay the same as the button face's.
        using var hole = Paints.Fill(UiArt.ButtonColor("blue"));
        canvas.DrawCircle(C, 60, 10, hole);
    }

    public static void Info(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("orange"));
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawCircle(C, 34, 9, fill);
        canvas.DrawRoundRect(new SKRect(C - 8, 50, C + 8, 92), 6, 6, fill);
    }

    public static void Menu(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("green"));
        using var bar = Paints.Stroke(SKColors.White, 11f);
        foreach (var y in new[] { 40f, 60f, 80f })
        {
            canvas.DrawLine(38, y, 90, y, bar);
        }
    }

    public static void Mail(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("blue"));
        using var fill = Paints.Fill(SKColors.White);
        var letter = new SKRect(28, 38, 100, 84);
        canvas.DrawRoundRect(letter, 6, 6, fill);
        // The flap is a V drawn in the button's own blue over the white letter; a new face colour
        // has to be changed here too.
        using var fold = Paints.Stroke(UiArt.ButtonColor("blue"), 5f);
        using var flap = new SKPathBuilder();
        flap.MoveTo(32, 42);
        flap.LineTo(C, 66);
        flap.LineTo(96, 42);
        canvas.DrawPath(flap, fold);
    }

    public static void Rate(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("green"));
        using var star = Shapes.Star(C, 62, 36, 16);
        using var fill = Paints.Fill(Palette.Gold);
        using var edge = Paints.Stroke(SKColors.White, 6f);
        // Stroking before filling leaves a white border 3 pixels wide outside the gold star.
        canvas.DrawPath(star, edge);
        canvas.DrawPath(star, fill);
    }

    public static void House(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("green"));
        using var fill = Paints.Fill(SKColors.White);
        using var roof = Shapes.Polygon([new SKPoint(C, 28), new SKPoint(98, 60), new SKPoint(30, 60)]);
        canvas.DrawPath(roof, fill);
        // The walls start at y 58, 2 pixels above the roof's lower edge, so no gap can show
        // between them.
        canvas.DrawRect(new SKRect(40, 58, 88, 92), fill);
        // The door takes the face's green to look like an opening, so the two colours must change
        // together.
        using var door = Paints.Fill(UiArt.ButtonColor("green"));
        canvas.DrawRoundRect(new SKRect(56, 68, 72, 92), 4, 4, door);
    }

    // A door left ajar with an arrow out of it: leave the level.
    public static void Leave(SKCanvas canvas)
    {
        UiArt.RoundButton(canvas, 128, UiArt.ButtonColor("red"));
        using var frame = Paints.Stroke(SKColors.White, 8f);
        canvas.DrawRoundRect(new SKRect(32, 30, 68, 96), 4, 4, frame);
        using var arrow = Shapes.Arrow(74, 63, 30, 90);
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawPath(arrow, fill);
    }

    // The promoted game's tile: a rounded square with a sky, a hill, a flower and a sun.
    public static void Promotion(SKCanvas canvas, float size)
    {
        var tile = new SKRect(8, 8, size - 8, size - 8);
        float r = size * 0.22f;
        using var shadow = Paints.Blurred(Palette.Alpha(SKColors.Black, 0.4f), 6f);
        canvas.DrawRoundRect(SKRect.Create(tile.Left, tile.Top + 6, tile.Width, tile.Height), r, r, shadow);
        // The scene inside the tile is drawn under a rounded clip, since the hill is wider than
        // the picture and reaches below it. The shadow comes before the clip and the rim after the
        // restore, because both extend beyond the tile's edge.
        canvas.Save();
        using var clip = Shapes.RoundRect(tile, r);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var sky = Paints.Vertical(tile.Top, tile.Bottom, new SKColor(0x6E, 0xC8, 0xFF), new SKColor(0xC8, 0xEE, 0xFF));
        canvas.DrawRect(tile, sky);
        using var sun = Paints.Fill(Palette.Gold);
        canvas.DrawCircle(tile.Right - size * 0.24f, tile.Top + size * 0.24f, size * 0.12f, sun);
        using var hill = Paints.Vertical(size * 0.6f, size, Palette.Lighten(Palette.Leaf, 0.15f), Palette.LeafDark);
        canvas.DrawOval(new SKRect(-size * 0.2f, size * 0.62f, size * 1.2f, size * 1.4f), hill);
        // The flower's head; the stem hangs from this point, and the petals and centre are placed
        // around it.
        float fx = size * 0.36f;
        float fy = size * 0.5f;
        using var stem = Paints.Stroke(Palette.LeafDark, size * 0.04f);
        canvas.DrawLine(fx, fy, fx, size * 0.74f, stem);
        using var petal = Paints.Fill(new SKColor(0xFF, 0x6E, 0xA8));
        for (var i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart. At size 180 they lie 14.4 pixels out with a radius of
            // 12.6, and the centre disc, drawn later in the sun's paint, covers where they meet.
            var (sn, cs) = MathF.SinCos(i * 2f * MathF.PI / 5f);
            canvas.DrawCircle(fx + cs * size * 0.08f, fy + sn * size * 0.08f, size * 0.07f, petal);
        }
        canvas.DrawCircle(fx, fy, size * 0.06f, sun);
        canvas.Restore();
        using var rim = Paints.Stroke(SKColors.White, size * 0.035f);
        canvas.DrawRoundRect(tile, r, r, rim);
    }

    // A switched-off setting shows on red.
    private static void Face(SKCanvas canvas, bool on) => UiArt.RoundButton(canvas, 128, on ? UiArt.ButtonColor("green") : Off);

    /// <summary>
    /// Draws nothing when on. When off, a 16-pixel dark line lies under a 9-pixel white one,
    /// leaving 3.5 pixels of dark edge on each side so the bar stands out from the white symbol.
    /// </summary>
    private static void Slash(SKCanvas canvas, bool on)
    {
        if (on)
        {
            return;
        }
        using var dark = Paints.Stroke(Palette.Darken(Off, 0.5f), 16f);
        using var line = Paints.Stroke(SKColors.White, 9f);
        canvas.DrawLine(34, 32, 94, 92, dark);
        canvas.DrawLine(34, 32, 94, 92, line);
    }
}
