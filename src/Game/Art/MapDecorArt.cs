/*
 * Draws the scenery beside the map's path, one method per kind of thing. The table All is the only
 * way in: it pairs a picture's name and pixel size with the method that fills it, and the caller
 * passes that same size back as w and h. Methods mix shares of the size with fixed pixel
 * distances, often counted up from the bottom edge, so a new size in the table needs a look at the
 * result. They paint from back to front, starting with the shadow from Ground, except for the lily
 * pond, which has none. Crown, RockShape and Blossom are shared parts, so a change there shows in
 * several pictures.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The things along the map's path, each standing on a soft shadow at the bottom of its picture: trees of
// every season, bushes, rocks, flowers, a haystack, reeds and lilies by the brooks, peaks, snowmen and ice.
internal static class MapDecorArt
{
    /// <summary>
    /// The plant colours are middle tones; the methods that take them work out the lit side, the
    /// shaded side and the outline by lightening and darkening.
    /// </summary>
    private static readonly SKColor Green = new(0x3E, 0x9A, 0x3A);
    private static readonly SKColor PineGreen = new(0x2E, 0x7A, 0x44);
    private static readonly SKColor Autumn = new(0xE8, 0x7A, 0x22);
    private static readonly SKColor Willow = new(0x7A, 0xB8, 0x3C);
    /// <summary>
    /// Used for the single stone, both boulders and the cairn.
    /// </summary>
    private static readonly SKColor Rock = new(0x8E, 0x94, 0x9C);
    private static readonly SKColor Snow = new(0xF4, 0xFA, 0xFF);

    /// <summary>
    /// Variants such as the snowy pine or the autumn oak share a method and differ only in what the
    /// entry passes on. A picture reaches the map's art list only if it has a row here.
    /// </summary>
    public static IReadOnlyList<(string Name, int Width, int Height, Action<SKCanvas, int, int> Draw)> All { get; } =
    [
        ("map_pine", 176, 240, (c, w, h) => Pine(c, w, h, PineGreen, false)),
        ("map_pine_snow", 176, 240, (c, w, h) => Pine(c, w, h, PineGreen, true)),
        ("map_oak", 200, 220, (c, w, h) => Oak(c, w, h, Green)),
        ("map_oak_autumn", 200, 220, (c, w, h) => Oak(c, w, h, Autumn)),
        ("map_willow", 200, 220, WillowTree),
        ("map_bush", 150, 110, (c, w, h) => Bush(c, w, h, Green)),
        ("map_mushroom", 96, 96, Mushroom),
        ("map_stump", 120, 96, Stump),
        ("map_flowers", 128, 96, Flowers),
        ("map_sunflower", 96, 180, Sunflower),
        ("map_haystack", 150, 130, Haystack),
        ("map_reeds", 110, 150, Reeds),
        ("map_rock", 130, 100, (c, w, h) => Stone(c, w, h, false)),
        ("map_rock_snow", 130, 100, (c, w, h) => Stone(c, w, h, true)),
        ("map_lilies", 160, 100, Lilies),
        ("map_pumpkin", 110, 96, Pumpkin),
        ("map_leaves", 130, 80, LeafPile),
        ("map_peak", 300, 240, Peak),
        ("map_boulders", 180, 120, Boulders),
        ("map_cairn", 100, 130, Cairn),
        ("map_snowman", 120, 160, Snowman),
        ("map_crystal", 110, 130, Crystal),
    ];

    /// <summary>
    /// The share is the part of the width that the shadow covers: 0.7 of 200 runs from 30 to 170.
    /// Its middle lies 16 above the bottom edge, which is why most things end their feet at h - 14
    /// or h - 16. The last 6 pixels give the blur room to fade.
    /// </summary>
    private static void Ground(SKCanvas canvas, int w, int h, float share = 0.8f)
    {
        using var shadow = Paints.Blurred(Palette.Alpha(new SKColor(0x10, 0x24, 0x10), 0.35f), 6f);
        canvas.DrawOval(new SKRect(w * (1 - share) / 2f, h - 26, w * (1 + share) / 2f, h - 6), shadow);
    }

    private static void Pine(SKCanvas canvas, int w, int h, SKColor color, bool snowy)
    {
        Ground(canvas, w, h, 0.6f);
        using var trunk = Paints.Fill(Palette.Bark);
        canvas.DrawRect(new SKRect(w / 2f - 10, h - 50, w / 2f + 10, h - 14), trunk);
        // Tiers are painted from the top down, so the tip of a lower one lies over the skirt of
        // the one above. At 176 by 240 they start at 10, 58.6 and 107.2, are 81 high, and their
        // half widths grow from 42 to 81, which stays inside the half picture of 88.
        for (var tier = 0; tier < 3; tier++)
        {
            float top = 10 + tier * (h - 60) * 0.27f;
            float half = w * (0.24f + tier * 0.11f);
            float bottom = top + (h - 60) * 0.45f;
            using var layer = new SKPathBuilder();
            layer.MoveTo(w / 2f, top);
            layer.QuadTo(w / 2f + half * 0.5f, (top + bottom) / 2f, w / 2f + half, bottom);
            // The skirt sags 5 pixels in the middle, half of what the control point asks. On the
            // lowest tier that reaches from 188 to 193 and covers the trunk's top at 190; a
            // straight edge would leave a gap.
            layer.QuadTo(w / 2f, bottom + 10, w / 2f - half, bottom);
            layer.QuadTo(w / 2f - half * 0.5f, (top + bottom) / 2f, w / 2f, top);
            layer.Close();
            using var fill = Paints.Linear(new SKPoint(w / 2f - half, top), new SKPoint(w / 2f + half, bottom), [Palette.Lighten(color, 0.25f), Palette.Darken(color, 0.2f)]);
            canvas.DrawPath(layer, fill);
            using var edge = Paints.Stroke(Palette.Darken(color, 0.5f), 2.5f);
            canvas.DrawPath(layer, edge);
            if (snowy)
            {
                // Snow is added within the loop, so the next tier covers the part of it that lies
                // behind. The cap reaches halfway out along the tier, and the flat oval below
                // lines its lower edge.
                using var cap = new SKPathBuilder();
                cap.MoveTo(w / 2f, top);
                cap.QuadTo(w / 2f + half * 0.3f, top + 16, w / 2f + half * 0.5f, top + 26);
                cap.QuadTo(w / 2f, top + 18, w / 2f - half * 0.5f, top + 26);
                cap.QuadTo(w / 2f - half * 0.3f, top + 16, w / 2f, top);
                using var snow = Paints.Fill(Snow);
                canvas.DrawPath(cap, snow);
                canvas.DrawOval(new SKRect(w / 2f - half * 0.9f, bottom - 8, w / 2f + half * 0.9f, bottom + 4), snow);
            }
        }
    }

    private static void Oak(SKCanvas canvas, int w, int h, SKColor color)
    {
        Ground(canvas, w, h, 0.7f);
        using var trunk = Paints.Vertical(h * 0.5f, h, Palette.BarkLight, Palette.BarkDark);
        using var tr = new SKPathBuilder();
        // The trunk narrows from 28 pixels at the foot to 18 at half height. Its top is out of
        // sight, because the crown painted afterwards hangs down to about 168 in a picture 220
        // high.
        tr.MoveTo(w / 2f - 14, h - 14);
        tr.LineTo(w / 2f - 9, h * 0.5f);
        tr.LineTo(w / 2f + 9, h * 0.5f);
        tr.LineTo(w / 2f + 14, h - 14);
        tr.Close();
        canvas.DrawPath(tr, trunk);
        Crown(canvas, w / 2f, h * 0.4f, w * 0.42f, color);
    }

    /// <summary>
    /// Builds a crown from five overlapping circles given in shares of r. They reach furthest to
    /// the right, 0.55 + 0.58 = 1.13 r, so the caller has to leave more than r at the sides: the
    /// oak's 84 becomes 95 of the 100 pixels it has.
    /// </summary>
    private static void Crown(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var shade = Paints.Fill(Palette.Darken(color, 0.3f));
        using var lit = Paints.Radial(new SKPoint(x - r * 0.35f, y - r * 0.45f), r * 1.5f, [Palette.Lighten(color, 0.3f), color, Palette.Darken(color, 0.1f)], [0f, 0.6f, 1f]);
        (float Dx, float Dy, float R)[] puffs = [(-0.55f, 0.25f, 0.55f), (0.55f, 0.25f, 0.58f), (0f, -0.2f, 0.7f), (-0.3f, 0.45f, 0.5f), (0.3f, 0.45f, 0.5f)];
        // The shades, 5 pixels lower, are all painted before the first lit circle. In a single
        // loop the shade of a later puff would fall across an earlier one.
        foreach (var (dx, dy, pr) in puffs)
        {
            canvas.DrawCircle(x + dx * r, y + dy * r + 5, pr * r, shade);
        }
        foreach (var (dx, dy, pr) in puffs)
        {
            canvas.DrawCircle(x + dx * r, y + dy * r, pr * r, lit);
        }
        using var dots = Paints.Fill(Palette.Alpha(Palette.Lighten(color, 0.5f), 0.6f));
        canvas.DrawCircle(x - r * 0.3f, y - r * 0.35f, r * 0.12f, dots);
        canvas.DrawCircle(x + r * 0.2f, y - r * 0.1f, r * 0.08f, dots);
    }

    /// <summary>
    /// An oak in another green with hanging strands on top. For a height of 220 they run from 99 to
    /// 165, just inside the crown's lower end, so they follow the oak's proportions and must be
    /// moved with them.
    /// </summary>
    private static void WillowTree(SKCanvas canvas, int w, int h)
    {
        Oak(canvas, w, h, Willow);
        using var strand = Paints.Stroke(Palette.Darken(Willow, 0.2f), 4f);
        for (var x = w * 0.16f; x < w * 0.86f; x += 14)
        {
            canvas.DrawLine(x, h * 0.45f, x + 3, h * 0.75f, strand);
        }
    }

    private static void Bush(SKCanvas canvas, int w, int h, SKColor color)
    {
        Ground(canvas, w, h);
        Crown(canvas, w / 2f, h * 0.58f, w * 0.3f, color);
        using var berry = Paints.Fill(new SKColor(0xE0, 0x30, 0x40));
        // These are shares of the picture, not of the crown. The four spots lie on the leaves only
        // while the crown keeps its present place and size.
        foreach (var (x, y) in new[] { (0.35f, 0.5f), (0.62f, 0.42f), (0.55f, 0.66f), (0.28f, 0.7f) })
        {
            canvas.DrawCircle(w * x, h * y, 5, berry);
        }
    }

    private static void Mushroom(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.6f);
        using var stem = Paints.Fill(new SKColor(0xF6, 0xEC, 0xD8));
        canvas.DrawRoundRect(new SKRect(w / 2f - 11, h * 0.45f, w / 2f + 11, h - 14), 8, 8, stem);
        using var cap = Paints.Vertical(10, h * 0.55f, new SKColor(0xF0, 0x4A, 0x3A), new SKColor(0xB0, 0x22, 0x1A));
        // Half an oval, so the cap ends flat at the middle of its box. With a height of 96 that is
        // at 47.8, and the stem starts at 43.2, tucked under it.
        canvas.DrawArc(new SKRect(10, 14, w - 10, h * 0.85f), 180, 180, true, cap);
        using var spot = Paints.Fill(SKColors.White);
        canvas.DrawCircle(w * 0.35f, h * 0.3f, 6, spot);
        canvas.DrawCircle(w * 0.6f, h * 0.24f, 5, spot);
        canvas.DrawCircle(w * 0.72f, h * 0.4f, 4, spot);
    }

    private static void Stump(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h);
        using var side = Paints.Vertical(h * 0.3f, h, Palette.BarkLight, Palette.BarkDark);
        // The straight sides end on the middle line of the oval face at 0.35 h and close to that
        // of the foot oval, so both ends look round.
        canvas.DrawRect(new SKRect(w * 0.2f, h * 0.35f, w * 0.8f, h - 16), side);
        canvas.DrawOval(new SKRect(w * 0.2f, h - 28, w * 0.8f, h - 8), side);
        using var top = Paints.Fill(new SKColor(0xE8, 0xC8, 0x8A));
        var face = new SKRect(w * 0.2f, h * 0.25f, w * 0.8f, h * 0.45f);
        canvas.DrawOval(face, top);
        using var ring = Paints.Stroke(Palette.Alpha(Palette.Bark, 0.7f), 2f);
        for (var i = 1; i <= 3; i++)
        {
            // The rectangle is a value, so this copy can shrink while the face keeps its size. The
            // third ring loses 42 of 72 pixels in width and 13.8 of 19.2 in height; a fourth would
            // almost vanish.
            var r = face;
            r.Inflate(-i * 7f, -i * 2.3f);
            canvas.DrawOval(r, ring);
        }
    }

    private static void Flowers(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.7f);
        using var stem = Paints.Stroke(Palette.LeafDark, 3f);
        SKColor[] colors = [new(0xFF, 0x7A, 0xA8), new(0xFF, 0xE0, 0x50), new(0xFF, 0xFF, 0xFF), new(0xA8, 0x8C, 0xFF), new(0xFF, 0x90, 0x40)];
        for (var i = 0; i < 5; i++)
        {
            // Five flowers stand from 0.18 to 0.82 of the width, with the even ones higher. The
            // loop reads one colour per flower, so the array needs as many entries as there are
            // rounds.
            float x = w * (0.18f + i * 0.16f);
            float y = h * (i % 2 == 0 ? 0.35f : 0.5f);
            canvas.DrawLine(x, y, x + 2, h - 16, stem);
            Blossom(canvas, x, y, 5, 8, 7, colors[i], 5, new SKColor(0xF8, 0xA8, 0x20));
        }
    }

    private static void Sunflower(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.6f);
        using var stem = Paints.Stroke(Palette.LeafDark, 6f);
        // Starts at 63 for a height of 180, which is under the petals, so the flower head painted
        // later hides the end.
        canvas.DrawLine(w / 2f, h * 0.35f, w / 2f, h - 14, stem);
        using var leaf = Paints.Fill(Palette.Leaf);
        using var l1 = Shapes.Leaf(w / 2f - 16, h * 0.65f, 16);
        canvas.DrawPath(l1, leaf);
        Blossom(canvas, w / 2f, h * 0.25f, 12, 22, 11, new SKColor(0xFF, 0xCC, 0x20), 17, new SKColor(0x6A, 0x3A, 0x14));
    }

    // Round petals in a ring about the centre, then the centre over them.
    private static void Blossom(SKCanvas canvas, float cx, float cy, int petals, float ring, float petalRadius, SKColor petalColor, float heartRadius, SKColor heartColor)
    {
        using var petal = Paints.Fill(petalColor);
        for (var k = 0; k < petals; k++)
        {
            var (s, c) = MathF.SinCos(k * 2f * MathF.PI / petals);
            canvas.DrawCircle(cx + c * ring, cy + s * ring, petalRadius, petal);
        }
        using var heart = Paints.Fill(heartColor);
        canvas.DrawCircle(cx, cy, heartRadius, heart);
    }

    private static void Haystack(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.9f);
        using var hay = Paints.Vertical(10, h, new SKColor(0xF8, 0xDC, 0x70), new SKColor(0xC8, 0x98, 0x30));
        // The oval's box reaches far below the picture, but only its upper half is drawn. That
        // half ends at 0.75 h + 7, and the block below starts at 0.75 h - 1, so the 8 pixels they
        // share keep a seam from showing.
        canvas.DrawArc(new SKRect(12, 14, w - 12, h * 1.5f), 180, 180, true, hay);
        canvas.DrawRect(new SKRect(12, h * 0.75f - 1, w - 12, h - 16), hay);
        using var straw = Paints.Stroke(new SKColor(0xA8, 0x7A, 0x20), 2.5f);
        for (var x = 30f; x < w - 24; x += 16)
        {
            canvas.DrawLine(x, h * 0.4f, x + 6, h * 0.7f, straw);
        }
    }

    private static void Reeds(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.7f);
        using var stem = Paints.Stroke(new SKColor(0x5A, 0x8A, 0x2A), 4f);
        using var head = Paints.Fill(new SKColor(0x7A, 0x4A, 0x22));
        for (var i = 0; i < 5; i++)
        {
            // The reeds fan out from the middle one: i - 2 leans the tips by -6, -3, 0, 3 and 6
            // pixels. The heights repeat after three, so neighbours differ.
            float x = w * (0.2f + i * 0.15f);
            float top = h * (0.15f + (i % 3) * 0.08f);
            canvas.DrawLine(x, h - 16, x + (i - 2) * 3, top, stem);
            // Uses the same lean as the stem's tip; without it the outer heads would hang beside
            // their stems.
            canvas.DrawRoundRect(new SKRect(x + (i - 2) * 3 - 5, top + 4, x + (i - 2) * 3 + 5, top + 30), 5, 5, head);
        }
    }

    private static void Stone(SKCanvas canvas, int w, int h, bool snowy)
    {
        Ground(canvas, w, h);
        RockShape(canvas, new SKRect(w * 0.15f, h * 0.3f, w * 0.85f, h - 14), Rock);
        if (snowy)
        {
            using var snow = Paints.Fill(Snow);
            // Starts a little above the rock's top edge, so the snow sticks out over the peak
            // instead of ending at it.
            canvas.DrawOval(new SKRect(w * 0.22f, h * 0.26f, w * 0.74f, h * 0.48f), snow);
        }
    }

    /// <summary>
    /// Fits five corners into the box, with the peak at 0.45 of its width touching the top. Scaling
    /// or moving the box is enough to vary a rock. The outline is centred on the border and so
    /// reaches 1.25 pixels outside the box.
    /// </summary>
    private static void RockShape(SKCanvas canvas, SKRect box, SKColor color)
    {
        using var rock = new SKPathBuilder();
        rock.MoveTo(box.Left, box.Bottom);
        rock.LineTo(box.Left + box.Width * 0.1f, box.Top + box.Height * 0.35f);
        rock.LineTo(box.Left + box.Width * 0.45f, box.Top);
        rock.LineTo(box.Left + box.Width * 0.85f, box.Top + box.Height * 0.2f);
        rock.LineTo(box.Right, box.Bottom);
        rock.Close();
        using var fill = Paints.Linear(new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Bottom), [Palette.Lighten(color, 0.3f), Palette.Darken(color, 0.25f)]);
        using var edge = Paints.Stroke(Palette.Darken(color, 0.5f), 2.5f);
        canvas.DrawPath(rock, fill);
        canvas.DrawPath(rock, edge);
    }

    private static void Lilies(SKCanvas canvas, int w, int h)
    {
        using var pond = Paints.Radial(new SKPoint(w / 2f, h / 2f), w / 2f, [new SKColor(0x5A, 0xB8, 0xE8), new SKColor(0x3A, 0x90, 0xC8)]);
        using var bank = Paints.Stroke(new SKColor(0xD8, 0xC8, 0x90), 6f);
        var water = new SKRect(8, 14, w - 8, h - 10);
        canvas.DrawOval(water, pond);
        canvas.DrawOval(water, bank);
        using var pad = Paints.Fill(new SKColor(0x4C, 0xA8, 0x3A));
        foreach (var (x, y, r) in new[] { (0.35f, 0.45f, 16f), (0.62f, 0.6f, 13f), (0.7f, 0.36f, 10f) })
        {
            // Leaves out the 40 degrees around the right-hand side, and joining the ends to the
            // centre turns that gap into the pad's notch. The height is 0.6 of the width, as if
            // seen at a slant.
            canvas.DrawArc(new SKRect(w * x - r, h * y - r * 0.6f, w * x + r, h * y + r * 0.6f), 20, 320, true, pad);
        }
        using var bloom = Paints.Fill(new SKColor(0xFF, 0xB0, 0xD0));
        // Sits 3 pixels above the middle of the first pad, so the two have to move together.
        canvas.DrawCircle(w * 0.35f, h * 0.42f, 6, bloom);
    }

    private static void Pumpkin(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h);
        using var fill = Paints.Radial(new SKPoint(w * 0.4f, h * 0.45f), w * 0.5f, [new SKColor(0xFF, 0xA8, 0x40), new SKColor(0xD8, 0x62, 0x10)]);
        using var rib = Paints.Stroke(new SKColor(0xA8, 0x48, 0x10), 2.5f);
        // The two side lobes come first, then the wider middle one. Fill and rib are painted lobe
        // by lobe, so the middle lobe hides the inner ribs of the others.
        foreach (var (x, r) in new[] { (0.3f, 0.24f), (0.7f, 0.24f), (0.5f, 0.3f) })
        {
            var oval = new SKRect(w * (x - r), h * 0.3f, w * (x + r), h - 14);
            canvas.DrawOval(oval, fill);
            canvas.DrawOval(oval, rib);
        }
        using var stem = Paints.Stroke(new SKColor(0x5A, 0x7A, 0x2A), 6f);
        canvas.DrawLine(w / 2f, h * 0.32f, w / 2f + 6, h * 0.16f, stem);
    }

    private static void LeafPile(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.9f);
        var rng = new Scatter(5);
        SKColor[] colors = [new(0xE0, 0x5A, 0x20), new(0xF0, 0xA0, 0x28), new(0xB8, 0x3A, 0x1A), new(0xD8, 0x8A, 0x20)];
        for (var i = 0; i < 18; i++)
        {
            using var leaf = Paints.Fill(colors[i % colors.Length]);
            // The margins keep the leaves' centres off the border: at 130 by 80 they fall between
            // 20 and 110 across and between 26, as 80 / 3 is cut to a whole number, and 62 down.
            using var shape = Shapes.Leaf(rng.Next(20, w - 20), rng.Next(h / 3, h - 18), rng.Next(9, 14));
            canvas.DrawPath(shape, leaf);
        }
    }

    private static void Peak(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.95f);
        using var mountain = new SKPathBuilder();
        mountain.MoveTo(6, h - 14);
        mountain.LineTo(w * 0.42f, 12);
        mountain.LineTo(w * 0.58f, h * 0.25f);
        mountain.LineTo(w * 0.7f, h * 0.15f);
        mountain.LineTo(w - 6, h - 14);
        mountain.Close();
        using var fill = Paints.Linear(new SKPoint(0, 0), new SKPoint(w, h), [new SKColor(0xA8, 0xA8, 0xB8), new SKColor(0x6A, 0x6E, 0x80)]);
        canvas.DrawPath(mountain, fill);
        using var snow = new SKPathBuilder();
        // Starts at the mountain's own summit, and its other corners lie within the slopes. If the
        // summit or a slope is moved, these points have to follow or the snow will hang in the
        // air.
        snow.MoveTo(w * 0.42f, 12);
        snow.LineTo(w * 0.32f, h * 0.3f);
        snow.LineTo(w * 0.4f, h * 0.26f);
        snow.LineTo(w * 0.46f, h * 0.33f);
        snow.LineTo(w * 0.53f, h * 0.2f);
        snow.Close();
        using var white = Paints.Fill(Snow);
        canvas.DrawPath(snow, white);
        using var edge = Paints.Stroke(new SKColor(0x4A, 0x4E, 0x60), 3f);
        // Comes last, so the line runs unbroken over the border of the snow.
        canvas.DrawPath(mountain, edge);
    }

    private static void Boulders(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.9f);
        RockShape(canvas, new SKRect(w * 0.05f, h * 0.3f, w * 0.6f, h - 14), Rock);
        // The smaller stone overlaps the first between 0.45 and 0.6 of the width. Being painted
        // later, 2 pixels lower and a shade darker, it reads as the nearer one.
        RockShape(canvas, new SKRect(w * 0.45f, h * 0.5f, w * 0.95f, h - 12), Palette.Darken(Rock, 0.1f));
    }

    private static void Cairn(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.7f);
        (float Y, float Half)[] stones = [(h - 28, 0.4f), (h - 56, 0.32f), (h - 80, 0.24f), (h - 100, 0.16f)];
        foreach (var (y, half) in stones)
        {
            var box = new SKRect(w * (0.5f - half), y - 14, w * (0.5f + half), y + 12);
            using var fill = Paints.Vertical(box.Top, box.Bottom, Palette.Lighten(Rock, 0.25f), Palette.Darken(Rock, 0.2f));
            using var edge = Paints.Stroke(Palette.Darken(Rock, 0.5f), 2.5f);
            canvas.DrawOval(box, fill);
            canvas.DrawOval(box, edge);
        }
    }

    private static void Snowman(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.7f);
        using var snow = Paints.Radial(new SKPoint(w * 0.4f, h * 0.4f), w * 0.7f, [SKColors.White, new SKColor(0xC8, 0xDC, 0xF0)]);
        using var edge = Paints.Stroke(new SKColor(0x8A, 0xA4, 0xC0), 2.5f);
        // The balls go from the bottom up and overlap by 7 and 3 pixels. Their places are fixed
        // distances from the lower edge: the head ends at h - 154, so the picture cannot be made
        // much lower than its 160 without cutting it off.
        foreach (var (y, r) in new[] { (h - 44f, 34f), (h - 96f, 25f), (h - 136f, 18f) })
        {
            canvas.DrawCircle(w / 2f, y, r, snow);
            canvas.DrawCircle(w / 2f, y, r, edge);
        }
        using var coal = Paints.Fill(Palette.Ink);
        canvas.DrawCircle(w / 2f - 6, h - 140, 3, coal);
        canvas.DrawCircle(w / 2f + 6, h - 140, 3, coal);
        using var carrot = Paints.Fill(new SKColor(0xF0, 0x80, 0x20));
        using var nose = Shapes.Polygon([new SKPoint(w / 2f, h - 136), new SKPoint(w / 2f + 16, h - 133), new SKPoint(w / 2f, h - 130)]);
        canvas.DrawPath(nose, carrot);
        using var scarf = Paints.Stroke(new SKColor(0xE0, 0x30, 0x40), 7f);
        // Lies on the joint between head and middle ball, where their outlines cross.
        canvas.DrawLine(w / 2f - 18, h - 120, w / 2f + 18, h - 120, scarf);
        canvas.DrawLine(w / 2f + 12, h - 120, w / 2f + 16, h - 100, scarf);
    }

    private static void Crystal(SKCanvas canvas, int w, int h)
    {
        Ground(canvas, w, h, 0.7f);
        using var ice = Paints.Linear(new SKPoint(0, 0), new SKPoint(w, h), [new SKColor(0xE8, 0xF8, 0xFF), new SKColor(0x7A, 0xC0, 0xF0)]);
        using var edge = Paints.Stroke(new SKColor(0x4A, 0x8A, 0xC0), 2.5f);
        foreach (var (x, top, half, tilt) in new[] { (0.5f, 0.1f, 0.13f, 0f), (0.3f, 0.4f, 0.1f, -14f), (0.72f, 0.36f, 0.1f, 16f) })
        {
            canvas.Save();
            // Turns the shard about the middle of its own foot, so it leans without leaving the
            // ground. The Save and Restore around it keep one shard's tilt from adding to the
            // next.
            canvas.RotateDegrees(tilt, w * x, h - 16);
            // Widest 0.2 h below the tip and slightly narrower at the foot. For the middle shard
            // in a height of 130, the tip is at 13 and the shoulders are at 39.
            using var shard = Shapes.Polygon([new SKPoint(w * x, h * top), new SKPoint(w * (x + half), h * (top + 0.2f)), new SKPoint(w * (x + half * 0.8f), h - 16), new SKPoint(w * (x - half * 0.8f), h - 16), new SKPoint(w * (x - half), h * (top + 0.2f))]);
            canvas.DrawPath(shard, ice);
            canvas.DrawPath(shard, edge);
            canvas.Restore();
        }
    }
}
