/*
 * Renders a report into one PNG with two panels stacked on the same level axis. Save lays out the
 * panels, draws bands, axes and limits first and the bots' lines over them, then encodes the
 * bitmap to the file. Panel holds the mapping from level and share to pixels, and the shapes drawn
 * in a panel go through it, so a change of scale belongs there. Shares run from 0 to 1 throughout;
 * only the axis labels show percent.
 */
namespace BubbleForest.Bot;

using System.Globalization;
using SkiaSharp;

// The difficulty curve from a certification report: above, each bot's win rate by level over the casual bot's
// bands (milestones as dots); below, the median moves left at a win as a share of the level's moves. A thick
// line runs through the mean of the nine levels around each, so the trend shows through the level-to-level jumps.
public static class CurvePicture
{
    private const int Width = 1600;
    private const int PanelHeight = 380;
    private const int Left = 60;
    private const int Right = 20;
    private const int Top = 60;
    private const int Gap = 60;

    private static readonly SKColor Greedy = new(240, 150, 40);
    private static readonly SKColor Casual = new(70, 150, 240);
    private static readonly SKColor Band = new(70, 150, 240, 45);
    private static readonly SKColor Grid = new(255, 255, 255, 40);

    /// <summary>
    /// Counted in plotted points, not level numbers. Halved as an integer it gives 4 either side,
    /// so an odd span keeps the window centred on its point.
    /// </summary>
    private const int TrendSpan = 9;

    public static void Save(CertificationReport report, string path)
    {
        // The height comes to 60 + 2 * 380 + 60 + 40 = 920; the last 40 pixels leave room for the
        // level numbers under the lower panel.
        using var bitmap = new SKBitmap(Width, Top + 2 * PanelHeight + Gap + 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(24, 30, 28));
        using var font = new SKFont(SKTypeface.Default, 14);
        var levels = report.Levels;
        // Build orders levels by number, so the last one is the highest. An empty report uses 1,
        // which keeps X from dividing by zero.
        var winRate = new Panel(Top, levels.Count > 0 ? levels[^1].Level : 1);
        // Copying the upper panel keeps LastLevel the same, so a level stands at the same x in
        // both; only the top moves, to 60 + 380 + 60 = 500.
        var spare = winRate with { Y = Top + PanelHeight + Gap };
        DrawBands(canvas, winRate, report.CasualBars);
        winRate.DrawAxes(canvas, font, "won, % of runs");
        spare.DrawAxes(canvas, font, "moves left at a win (median), % of the level's moves");
        DrawLimit(canvas, spare, report.CasualBars);
        // The casual bot comes second, so its lines lie on top where the two cross.
        foreach (var (colour, pick) in new (SKColor, Func<LevelCertificate, BotSummary?>)[] { (Greedy, l => l.Bot), (Casual, l => l.Casual) })
        {
            // The pattern drops levels the bot has no summary for as well as those that ended in
            // an error. The line then runs straight from the level before the hole to the one
            // after it.
            var played = levels.Select(l => (l.Level, l.Milestone, Summary: pick(l))).Where(p => p.Summary is { Error: null }).ToList();
            winRate.DrawLine(canvas, colour, played.Select(p => (p.Level, p.Milestone, p.Summary!.WinRate)));
            // A level without a win has no moves left to take a median of, and one with 0 moves
            // would divide by zero, so both are left out of the lower panel only.
            spare.DrawLine(canvas, colour, played.Where(p => p.Summary!.Wins > 0 && p.Summary.Moves > 0)
                .Select(p => (p.Level, p.Milestone, CasualBars.MedianMovesLeft(p.Summary!) / p.Summary!.Moves)));
        }
        DrawLegend(canvas, font);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void DrawBands(SKCanvas canvas, Panel panel, CasualBars bars)
    {
        using var fill = new SKPaint { Color = Band };
        foreach (var band in bars.Bands)
        {
            // Half a level is added at each end so that neighbouring bands meet: one ending at
            // level 20 and one starting at 21 both reach 20.5. The high share gives the smaller y,
            // so it is the top edge and the height comes out positive.
            canvas.DrawRect(SKRect.Create(panel.X(band.From - 0.5), panel.ValueY(band.High), panel.X(band.To + 0.5) - panel.X(band.From - 0.5),
                panel.ValueY(band.Low) - panel.ValueY(band.High)), fill);
        }
        using var floor = new SKPaint { Color = new SKColor(230, 80, 70, 160), StrokeWidth = 1, PathEffect = SKPathEffect.CreateDash([6, 6], 0) };
        // From 0.5 to LastLevel + 0.5 is the full width of the panel, from x = 60 to x = 1580.
        canvas.DrawLine(panel.X(0.5), panel.ValueY(bars.MilestoneFloor), panel.X(panel.LastLevel + 0.5), panel.ValueY(bars.MilestoneFloor), floor);
    }

    private static void DrawLimit(SKCanvas canvas, Panel panel, CasualBars bars)
    {
        using var limit = new SKPaint { Color = new SKColor(230, 80, 70, 160), StrokeWidth = 1, PathEffect = SKPathEffect.CreateDash([6, 6], 0) };
        // Starts at the level SpareFrom names, so no limit is drawn over the levels before it.
        canvas.DrawLine(panel.X(bars.SpareFrom), panel.ValueY(bars.MostSpare), panel.X(panel.LastLevel + 0.5), panel.ValueY(bars.MostSpare), limit);
    }

    private static void DrawLegend(SKCanvas canvas, SKFont font)
    {
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var swatch = new SKPaint { IsAntialias = true };
        float x = Left;
        foreach (var (colour, name) in new[] { (Greedy, "greedy bot"), (Casual, "casual bot (bands shaded; dots are milestones)") })
        {
            swatch.Color = colour;
            canvas.DrawRect(x, 14, 24, 6, swatch);
            canvas.DrawText(name, x + 30, 22, SKTextAlign.Left, font, text);
            // Of the 60, 30 repeats the text's offset from its swatch and 30 is the space before
            // the next entry.
            x += 60 + font.MeasureText(name);
        }
    }

    // One chart: levels along, a share from 0 to 1 up.
    private sealed record Panel(float Y, int LastLevel)
    {
        /// <summary>
        /// Each level owns an equal slice of the width and is drawn at its middle. With 100 levels
        /// a slice is 15.2 pixels, so level 1 lies at 60 + 7.6 = 67.6 and level 100 at 1572.4.
        /// </summary>
        public float X(double level) => (float)(Left + (level - 0.5) / LastLevel * (Width - Left - Right));

        /// <summary>
        /// Pixels grow downwards, so the share is turned over: 1 lies at Y, 0 at Y + 380, and 0.25
        /// at Y + 285.
        /// </summary>
        public float ValueY(double share) => (float)(Y + (1 - share) * PanelHeight);

        public void DrawAxes(SKCanvas canvas, SKFont font, string title)
        {
            using var grid = new SKPaint { Color = Grid, StrokeWidth = 1 };
            using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (int percent = 0; percent <= 100; percent += 25)
            {
                float y = ValueY(percent / 100.0);
                canvas.DrawLine(Left, y, Width - Right, y, grid);
                canvas.DrawText(percent.ToString(CultureInfo.InvariantCulture), Left - 8, y + 5, SKTextAlign.Right, font, text);
            }
            for (int level = 20; level <= LastLevel; level += 20)
            {
                canvas.DrawLine(X(level), Y, X(level), Y + PanelHeight, grid);
                canvas.DrawText(level.ToString(CultureInfo.InvariantCulture), X(level), Y + PanelHeight + 16, SKTextAlign.Center, font, text);
            }
            canvas.DrawText(title, Left, Y - 6, SKTextAlign.Left, font, text);
        }

        public void DrawLine(SKCanvas canvas, SKColor colour, IEnumerable<(int Level, bool Milestone, double Share)> points)
        {
            // Made into a list because the trend indexes the points and reads them again for every
            // window.
            var all = points.ToList();
            DrawPath(canvas, colour.WithAlpha(150), 1, all);
            // The milestone flag is set to false so that dots mark only a level's own value, not
            // the mean.
            var trend = all.Select((p, i) => (p.Level, false, Around(all, i).Average(q => q.Share)));
            DrawPath(canvas, colour, 3.5f, trend);
        }

        // The point and up to half the span either side of it.
        private static IEnumerable<(int Level, bool Milestone, double Share)> Around(List<(int Level, bool Milestone, double Share)> all, int i)
        {
            // The window is cut short at the ends rather than shifted: point 2 averages points 0
            // to 6, seven of them, while point 10 in a longer list averages 6 to 14, all nine.
            int start = Math.Max(0, i - TrendSpan / 2);
            return all.Skip(start).Take(Math.Min(all.Count, i + TrendSpan / 2 + 1) - start);
        }

        private void DrawPath(SKCanvas canvas, SKColor colour, float width, IEnumerable<(int Level, bool Milestone, double Share)> points)
        {
            using var line = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true };
            using var dot = new SKPaint { Color = colour, IsAntialias = true };
            SKPoint? last = null;
            foreach (var (level, milestone, share) in points)
            {
                // A share outside 0 to 1 is drawn on the panel's edge, so it can't run into the
                // other panel; the trend's mean is taken before this clamp.
                var point = new SKPoint(X(level), ValueY(Math.Clamp(share, 0, 1)));
                // The first point has nothing to join to, so a single level shows only if it is a
                // milestone.
                if (last is { } from)
                {
                    canvas.DrawLine(from, point, line);
                }
                if (milestone)
                {
                    canvas.DrawCircle(point, 3.5f, dot);
                }
                last = point;
            }
        }
    }
}
