/*
 * Paints a squirrel face behind bars inside a ball, one animation frame per call. Draw asks Pose
 * for the eyes, look and tilt of a set and frame, then lays the picture down from back to front:
 * ball, face, CageBars, Tag, front gloss. A negative colorIndex gives a clear bubble without a
 * badge; other values give a lightened ball in the palette colour with its badge. Nothing is kept
 * between calls.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// A caged baby squirrel in a bubble. colorIndex -1 is the colourless cage; the pose comes from a frame set.
internal static class CageArt
{
    private const float C = BallPainter.Center;
    private const float R = BallPainter.Radius;

    private static readonly SKColor ClearTint = new(0xB8, 0xE4, 0xF4);
    private static readonly SKColor Bars = new(0x8A, 0x5A, 0x2A);

    public static void Draw(SKCanvas canvas, int colorIndex, int set, int frame)
    {
        // The frame must fit the set's table: 0 to 4 for set 0, 0 to 5 for set 1, 0 to 3 for any
        // other set. A larger or negative frame throws.
        var (eyes, look, tilt) = Pose(set, frame);
        var tint = colorIndex < 0 ? ClearTint : Palette.Ball(colorIndex);
        if (colorIndex < 0)
        {
            BallPainter.Bubble(canvas, tint);
        }
        else
        {
            BallPainter.Body(canvas, Palette.Lighten(tint, 0.15f), C, C, R);
        }
        canvas.Save();
        // The pivot lies 24 units below the face centre, so a tilt of 9 degrees swings the head
        // sideways like a nod. The save and restore keep the tilt off the bars and badge.
        canvas.RotateDegrees(tilt, C, C + 30);
        SquirrelArt.Face(canvas, C, C + 6, 1.05f, eyes, false, look);
        canvas.Restore();
        CageBars(canvas);
        if (colorIndex >= 0)
        {
            Tag(canvas, colorIndex);
        }
        BallPainter.BubbleFront(canvas, colorIndex < 0 ? new SKColor(0x5A, 0x9A, 0xB8) : tint);
    }

    // Set 0 blinks, set 1 looks left then right, set 2 nods from side to side.
    private static (int Eyes, float Look, float Tilt) Pose(int set, int frame) => set switch
    {
        0 => (((int[])[0, 1, 2, 1, 0])[frame], 0f, 0f),
        1 => (0, ((float[])[0, -1, -1, 0, 1, 1])[frame], 0f),
        _ => (0, 0f, ((float[])[0, -9, 0, 9])[frame]),
    };

    private static void CageBars(SKCanvas canvas)
    {
        canvas.Save();
        // The hoop's oval is as wide as the ball, so this clip, 2 units inside the rim, trims its
        // ends and the bars' ends.
        using var clip = Shapes.Circle(C, C, R - 2);
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        // The gradient is laid out for x from -3 to 3. Moving the canvas to each bar lets one
        // paint shade them alike; drawing the rectangles at their own x would leave the shading
        // behind.
        using var bar = Paints.Linear(new SKPoint(-3, 0), new SKPoint(3, 0), [Palette.Darken(Bars, 0.3f), Palette.Lighten(Bars, 0.45f), Palette.Darken(Bars, 0.3f)]);
        // The bars mirror each other about x = 64 (22 + 106 = 43 + 85 = 128), with a wider gap of
        // 42 in the middle where the face shows.
        foreach (var x in new[] { 22f, 43f, 85f, 106f })
        {
            canvas.Save();
            canvas.Translate(x, 0);
            canvas.DrawRect(new SKRect(-3, 0, 3, BallPainter.Size), bar);
            canvas.Restore();
        }
        using var hoop = Paints.Stroke(Palette.Darken(Bars, 0.1f), 5f);
        canvas.DrawOval(new SKRect(C - R, 10, C + R, 34), hoop);
        canvas.Restore();
    }

    // The colour badge at the bottom keeps colour caged balls readable without colour vision.
    private static void Tag(SKCanvas canvas, int colorIndex)
    {
        var color = Palette.Ball(colorIndex);
        using var disc = Paints.Fill(color);
        using var edge = Paints.Stroke(SKColors.White, 3f);
        canvas.DrawCircle(C, 104, 15, disc);
        canvas.DrawCircle(C, 104, 15, edge);
        ColorSymbols.Paint(canvas, colorIndex, C, 104, 9, SKColors.White);
    }
}
