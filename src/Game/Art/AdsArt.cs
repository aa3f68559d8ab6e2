/*
 * Paints the house-ad cards, the banner strip, the wait spinner and the video mark straight onto a
 * Skia canvas; AdsCatalog hands these methods out as draw callbacks. The three cards call Ground
 * first and then paint back to front on a 720-unit grid, multiplying coordinates by s = size /
 * 720. Spinner works in fractions of its size, while VideoMark and the banner's trim use fixed
 * pixels. No state is kept between calls, and changes to the canvas transform are undone with Save
 * and Restore.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// House-ad pictures in the game's own look: round-cornered scenes on a sky-to-forest ground.
internal static class AdsArt
{
    /// <summary>
    /// Ground thins this to 0.35 alpha, so the sky-to-leaf gradient still shows through the hill.
    /// </summary>
    private static readonly SKColor Night = new(0x1D, 0x3B, 0x2A);

    // A launcher ball's dotted path bouncing off a wall up to a cluster of balls, with the aim boost's badge.
    public static void AimCard(SKCanvas canvas, float size)
    {
        // The ground covers the card, so it has to come before the rest of the picture.
        Ground(canvas, size);
        float s = size / 720f;
        int[] top = [0, 2, 4, 1, 3, 0, 2];
        for (var i = 0; i < top.Length; i++)
        {
            // The pitch of 76 is twice the radius of 38, so the seven balls touch; their centres
            // run from 130 to 586.
            BallPainter.Glossy(canvas, Palette.Ball(top[i]), (130 + i * 76) * s, 140 * s, 38 * s);
        }
        // The second row sits half a pitch to the right (168 against 130) and 66 lower, about 76
        // times 0.866, so its balls nest in the gaps above. Its colours start three places into
        // the same array and wrap: 1, 3, 0, 2, 0.
        for (var i = 0; i < 5; i++)
        {
            BallPainter.Glossy(canvas, Palette.Ball(top[(i + 3) % top.Length]), (168 + i * 76) * s, 206 * s, 38 * s);
        }
        using var dots = Paints.Fill(SKColors.White);
        using var halo = Paints.Fill(Palette.Alpha(Palette.Ink, 0.4f));
        SKPoint[] path = [new(360 * s, 600 * s), new(120 * s, 420 * s), new(320 * s, 260 * s)];
        for (var leg = 0; leg < path.Length - 1; leg++)
        {
            // Nine dots a leg at t = 0 to 8/9 leave out the leg's end. The bounce point at (120,
            // 420) therefore gets one dot, from the second leg, and the last point at the cluster
            // gets none.
            for (var k = 0; k < 9; k++)
            {
                float t = k / 9f;
                float x = path[leg].X + (path[leg + 1].X - path[leg].X) * t;
                float y = path[leg].Y + (path[leg + 1].Y - path[leg].Y) * t;
                // The wider halo goes under the dot, leaving a dark rim of 3 units round the
                // white.
                canvas.DrawCircle(x, y, 11 * s, halo);
                canvas.DrawCircle(x, y, 8 * s, dots);
            }
        }
        // Painted after the dots, so the ball hides the start of the path at (360, 600).
        BallPainter.Glossy(canvas, Palette.Ball(2), 360 * s, 620 * s, 44 * s);
        using var badge = Paints.Fill(Palette.Cream);
        using var rim = Paints.Stroke(Palette.Bark, 8 * s);
        canvas.DrawCircle(590 * s, 590 * s, 96 * s, badge);
        canvas.DrawCircle(590 * s, 590 * s, 96 * s, rim);
        canvas.Save();
        // The boost icon is made for a 128-pixel square; at 1.2 it spans about 154 units, so
        // starting at 514 centres it on the badge at 590.
        canvas.Translate(514 * s, 514 * s);
        canvas.Scale(1.2f * s);
        IconArt.Boost(canvas, "aim");
        canvas.Restore();
    }

    // The rotating board: a ring of balls round a caged squirrel, with arrows showing the turn.
    public static void RoundedCard(SKCanvas canvas, float size)
    {
        Ground(canvas, size);
        float s = size / 720f;
        float cx = 360 * s, cy = 380 * s;
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees starting at the right. On a radius of 200 neighbouring centres
            // lie about 104 apart, which leaves a gap of some 15 between balls of radius 44.
            double a = i * Math.PI / 6;
            BallPainter.Glossy(canvas, Palette.Ball(i % 5), cx + (float)Math.Cos(a) * 200 * s, cy + (float)Math.Sin(a) * 200 * s, 44 * s);
        }
        SquirrelArt.Face(canvas, cx, cy, 2.6f * s, 0, true);
        using var arrow = Paints.Stroke(SKColors.White, 14 * s);
        arrow.StrokeCap = SKStrokeCap.Round;
        // Skia measures arc angles in degrees clockwise from the right: this arc runs from 200 to
        // 260 at the upper left, the next from 20 to 80 at the lower right.
        canvas.DrawArc(new SKRect(cx - 290 * s, cy - 290 * s, cx + 290 * s, cy + 290 * s), 200, 60, false, arrow);
        canvas.DrawArc(new SKRect(cx - 290 * s, cy - 290 * s, cx + 290 * s, cy + 290 * s), 20, 60, false, arrow);
        using var head = Paints.Fill(SKColors.White);
        // The heads sit where the arcs end, this time in radians: 4.53 is about 260 degrees and
        // 1.4 about 80. Moving an arc means moving its head too.
        using var tip1 = Shapes.Arrow(cx + (float)Math.Cos(4.53) * 290 * s, cy + (float)Math.Sin(4.53) * 290 * s, 26 * s, 80);
        using var tip2 = Shapes.Arrow(cx + (float)Math.Cos(1.4) * 290 * s, cy + (float)Math.Sin(1.4) * 290 * s, 26 * s, 260);
        canvas.DrawPath(tip1, head);
        canvas.DrawPath(tip2, head);
    }

    // The daily gift: a ribboned box with coins spilling round it and seven little day marks.
    public static void DailyCard(SKCanvas canvas, float size)
    {
        Ground(canvas, size);
        float s = size / 720f;
        var box = new SKRect(220 * s, 300 * s, 500 * s, 560 * s);
        using var red = Paints.Vertical(box.Top, box.Bottom, UiArt.ButtonColor("red"), Palette.Darken(UiArt.ButtonColor("red"), 0.3f));
        canvas.DrawRoundRect(box, 18 * s, 18 * s, red);
        var lid = new SKRect(200 * s, 250 * s, 520 * s, 320 * s);
        canvas.DrawRoundRect(lid, 16 * s, 16 * s, red);
        using var ribbon = Paints.Fill(Palette.Gold);
        // The ribbon runs over lid and box alike, centred on x = 360 like both of them; the two
        // bows mirror each other about that line.
        canvas.DrawRect(new SKRect(340 * s, 250 * s, 380 * s, 560 * s), ribbon);
        canvas.DrawOval(new SKRect(280 * s, 190 * s, 356 * s, 256 * s), ribbon);
        canvas.DrawOval(new SKRect(364 * s, 190 * s, 440 * s, 256 * s), ribbon);
        SKPoint[] coins = [new(130, 470), new(560, 420), new(600, 540), new(110, 580), new(200, 620), new(520, 620)];
        foreach (var at in coins)
        {
            canvas.Save();
            // The points are coin centres on the 720 grid. A 128-pixel coin at 0.65 is about 83
            // units wide, so stepping back 40 roughly centres it.
            canvas.Translate((at.X - 40) * s, (at.Y - 40) * s);
            canvas.Scale(0.65f * s);
            IconArt.Coin(canvas);
            canvas.Restore();
        }
        using var day = Paints.Fill(Palette.Alpha(SKColors.White, 0.9f));
        using var done = Paints.Fill(Palette.Gold);
        for (var i = 0; i < 7; i++)
        {
            // Seven marks from x = 180 to 540, centred on the card; the first three are gold as
            // days already collected.
            canvas.DrawCircle((180 + i * 60) * s, 120 * s, 20 * s, i < 3 ? done : day);
        }
    }

    // The banner's ground: a wooden strip with a leafy edge.
    public static void Banner(SKCanvas canvas, float w, float h)
    {
        // The wood starts at 6 and the leafy edge reaches down to 10, so they overlap and no gap
        // shows between them.
        PanelArt.Wood(canvas, new SKRect(0, 6, w, h), 12);
        using var edge = Paints.Fill(Palette.LeafDark);
        canvas.DrawRect(new SKRect(0, 0, w, 10), edge);
        PanelArt.Leaves(canvas, 40, 20, 1f, false);
        PanelArt.Leaves(canvas, w - 40, 20, 1f, true);
    }

    // A ring of three balls chasing round, for the wait before an interstitial.
    public static void Spinner(SKCanvas canvas, float size)
    {
        float c = size / 2f;
        using var track = Paints.Stroke(Palette.Alpha(SKColors.White, 0.35f), size * 0.06f);
        canvas.DrawCircle(c, c, size * 0.36f, track);
        for (var i = 0; i < 3; i++)
        {
            // The first and largest ball is at the top and the smaller ones follow clockwise, 0.55
            // radians apart, with radii of 0.11, 0.09 and 0.07 of the size. WaitForAds turns the
            // picture anticlockwise, so the large ball leads.
            double a = -Math.PI / 2 + i * 0.55;
            BallPainter.Glossy(canvas, Palette.Ball(i * 2 % 5), c + (float)Math.Cos(a) * size * 0.36f, c + (float)Math.Sin(a) * size * 0.36f, size * (0.11f - i * 0.02f));
        }
    }

    // A film badge with a play triangle that swells and settles over the frames.
    public static void VideoMark(SKCanvas canvas, float phase)
    {
        // One full sine over the phase: 1 at phase 0, 1.12 at 0.25 and 0.88 at 0.75. Phase 1 would
        // repeat phase 0, so frames at f / count loop smoothly. The swell goes into the triangle's
        // scale alone; the badge keeps its size.
        float swell = 1f + 0.12f * MathF.Sin(phase * MathF.Tau);
        using var face = Paints.Fill(UiArt.ButtonColor("orange"));
        using var rim = Paints.Stroke(Palette.Darken(UiArt.ButtonColor("orange"), 0.45f), 6f);
        var badge = new SKRect(14, 24, 114, 104);
        canvas.DrawRoundRect(badge, 18, 18, face);
        canvas.DrawRoundRect(badge, 18, 18, rim);
        using var play = Shapes.Place(64, 64, 26 * swell, p =>
        {
            p.MoveTo(-0.6f, -0.8f);
            p.LineTo(0.9f, 0f);
            p.LineTo(-0.6f, 0.8f);
            p.Close();
        });
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(play, white);
    }

    /// <summary>
    /// Shared backdrop of the three cards. The hill is an oval wider than the card and reaching
    /// below it, so just its top shows, from 78% of the height down.
    /// </summary>
    private static void Ground(SKCanvas canvas, float size)
    {
        var card = new SKRect(0, 0, size, size);
        using var sky = Paints.Vertical(0, size, Palette.Sky, Palette.Leaf);
        canvas.DrawRoundRect(card, size * 0.06f, size * 0.06f, sky);
        using var hill = Paints.Fill(Palette.Alpha(Night, 0.35f));
        canvas.DrawOval(new SKRect(-size * 0.2f, size * 0.78f, size * 1.2f, size * 1.4f), hill);
    }
}
