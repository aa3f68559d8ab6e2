/*
 * Maps a ball code to its picture on a 128-pixel canvas. Draw sends special codes to their own
 * painters, two-colour codes to TwoColor and the marked families to Covered, which paints a plain
 * ball and then its marker. Plain and TwoColor both layer body, symbol, shine and outline in that
 * order, so the gloss lies over the symbol. Colour indexes are zero-based here, while the codes of
 * plain balls start at 1.
 */
namespace BubbleForest.Art;

using SkiaSharp;

// The picture of each ball code. Obstacle kinds are a plain colour ball with their marker on top,
// so the marker pictures used in play and the ball pictures always agree.
internal static class BallArt
{
    // The lock marker is shown 0.2 units below the ball centre in play; the ball picture matches.
    public const float LockOffset = 0.2f * BallPainter.Size;

    /// <summary>
    /// Expects a code from 1 to 79. Anything without its own case goes to Covered, which doesn't
    /// check the range and would work out a wrong colour index from a stray code.
    /// </summary>
    public static void Draw(SKCanvas canvas, int code)
    {
        switch (code)
        {
            case >= 1 and <= 5:
                Plain(canvas, code - 1);
                break;
            case 6:
                SpecialBallArt.Random(canvas);
                break;
            case 7:
            case >= 8 and <= 12:
                // Codes 8 to 12 pass colour indexes 0 to 4, and code 7 passes -1, outside the
                // colour range.
                CageArt.Draw(canvas, code - 8, 0, 0);
                break;
            case 13:
                CreatureArt.FoodBall(canvas);
                break;
            case 14:
                WolfArt.BossBall(canvas);
                break;
            case 15:
                SpecialBallArt.Kill(canvas);
                break;
            case 16:
                SpecialBallArt.Ice(canvas);
                break;
            case 17:
                SpecialBallArt.Metal(canvas);
                break;
            case 18:
                BoosterArt.Frame(canvas, "line", 0f);
                break;
            case 19:
                SpecialBallArt.Change(canvas);
                break;
            case 20:
                BoosterArt.Rainbow(canvas);
                break;
            case 21:
                BoosterArt.Frame(canvas, "bomb", 0f);
                break;
            case 22:
                BoosterArt.Frame(canvas, "up", 0f);
                break;
            case >= 33 and <= 42:
                TwoColor(canvas, BallCodes.TwoColorPair(code));
                break;
            case 73:
                SpecialBallArt.Dead(canvas);
                break;
            case 79:
                SpecialBallArt.KillMetalSwitch(canvas);
                break;
            default:
                Covered(canvas, code);
                break;
        }
    }

    /// <summary>
    /// Takes a colour index from 0 to 4, not a ball code. Repeats the steps of BallPainter.Glossy
    /// because the symbol has to go between body and shine.
    /// </summary>
    public static void Plain(SKCanvas canvas, int colorIndex)
    {
        BallPainter.Body(canvas, Palette.Ball(colorIndex), BallPainter.Center, BallPainter.Center, BallPainter.Radius);
        ColorSymbols.Draw(canvas, colorIndex, BallPainter.Center, BallPainter.Center + 2f, 25f);
        BallPainter.Shine(canvas, BallPainter.Center, BallPainter.Center, BallPainter.Radius, 1f);
        BallPainter.Outline(canvas, Palette.Darken(Palette.Ball(colorIndex), 0.55f), BallPainter.Center, BallPainter.Center, BallPainter.Radius);
    }

    // A colour ball of a marked family (codes 23-32, 43-72, 74-78) with its marker drawn over it.
    private static void Covered(SKCanvas canvas, int code)
    {
        // Only upper bounds are tested, so the arms must stay in rising order and the codes in the
        // gaps, such as 33 to 42 and 73, must be caught by Draw first. Code 50 falls in the family
        // starting at 48, giving colour index 2 under a chain.
        var (familyStart, marker) = code switch
        {
            <= 27 => (23, (Action<SKCanvas>)(c => MarkerArt.Moves(c, false, false))),
            <= 32 => (28, c => ShutterArt.Draw(c, 0f)),
            <= 47 => (43, c => MarkerArt.Moves(c, true, false)),
            <= 52 => (48, MarkerArt.Chain),
            <= 57 => (53, LockedMarker),
            <= 62 => (58, MarkerArt.Cloud),
            <= 67 => (63, c => ShutterArt.Draw(c, 1f)),
            <= 72 => (68, c => GlassArt.Draw(c, -1)),
            _ => (74, (Action<SKCanvas>)(c => MarkerArt.Moves(c, true, true))),
        };
        Plain(canvas, code - familyStart);
        marker(canvas);
    }

    private static void LockedMarker(SKCanvas canvas)
    {
        canvas.Save();
        // Moves only the lock, by 25.6 pixels; the ball beneath is already drawn. Restore keeps
        // the shift from reaching later drawing.
        canvas.Translate(0, LockOffset);
        LockArt.Draw(canvas, 0);
        canvas.Restore();
    }

    // Two halves split on a diagonal, each with its own symbol.
    private static void TwoColor(SKCanvas canvas, (int First, int Second) pair)
    {
        const float c = BallPainter.Center;
        const float r = BallPainter.Radius;
        Half(canvas, pair.First, true);
        Half(canvas, pair.Second, false);
        using var seam = Paints.Stroke(Palette.Alpha(SKColors.White, 0.85f), 4f);
        // Runs along the edge where the two clips meet and covers the join. Its ends lie about
        // 1.02 radii from the centre, so it reaches the rim.
        canvas.DrawLine(c + r * 0.72f, c - r * 0.72f, c - r * 0.72f, c + r * 0.72f, seam);
        ColorSymbols.Draw(canvas, pair.First, c - 20f, c - 18f, 15f);
        ColorSymbols.Draw(canvas, pair.Second, c + 20f, c + 20f, 15f);
        BallPainter.Shine(canvas, c, c, r, 1f);
        BallPainter.Outline(canvas, Palette.Darken(Palette.Mix(Palette.Ball(pair.First), Palette.Ball(pair.Second), 0.5f), 0.6f), c, c, r);
    }

    private static void Half(SKCanvas canvas, int colorIndex, bool upperLeft)
    {
        const float s = BallPainter.Size;
        using var clip = new SKPathBuilder();
        // Both triangles share the diagonal from top right to bottom left; only this corner
        // decides which side is kept.
        clip.MoveTo(upperLeft ? 0 : s, upperLeft ? 0 : s);
        clip.LineTo(s, 0);
        clip.LineTo(0, s);
        clip.Close();
        // Without the save and restore, the second half would be clipped by both triangles and
        // almost nothing of it would show.
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        BallPainter.Body(canvas, Palette.Ball(colorIndex), BallPainter.Center, BallPainter.Center, BallPainter.Radius);
        canvas.Restore();
    }
}
