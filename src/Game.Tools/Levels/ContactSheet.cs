/*
 * Draws generated levels into one PNG so they can be compared by eye. Save sizes every panel for
 * the deepest level, fills the sheet left to right and then down, and encodes the bitmap once all
 * panels are drawn. DrawPanel writes a title and then one disc per occupied cell, asking ColorOf
 * for the fill and LevelPreview for the letter.
 */
namespace BubbleForest.Levels;

using BubbleForest.Board;
using SkiaSharp;

// A picture of several levels side by side: each ball a disc in its colour, kinds marked with their letter.
public static class ContactSheet
{
    private const int Cell = 16;
    private const int PerRow = 4;
    private const int Title = 18;
    /// <summary>
    /// Row spacing is the cell width times half the root of three, about 13.9 pixels, so
    /// half-shifted rows nest like packed discs.
    /// </summary>
    private const float RowPitch = Cell * 0.8660254f;

    private static readonly SKColor[] BaseColors =
    [
        new(60, 120, 230), new(70, 190, 80), new(225, 60, 55), new(160, 80, 200), new(240, 205, 50),
    ];

    private static readonly SKColor Special = new(150, 150, 150);

    public static void Save(IReadOnlyList<GeneratedLevel> levels, string path)
    {
        // Max throws on an empty list, so at least one level is needed.
        int deepest = levels.Max(l => l.Grid.Depth);
        int panelWidth = Cell * LevelGrid.Columns + Cell;
        int panelHeight = Title + (int)(RowPitch * deepest) + Cell;
        // Rounds up: five levels give (5 + 3) / 4 = 2 rows.
        int rows = (levels.Count + PerRow - 1) / PerRow;
        using var bitmap = new SKBitmap(panelWidth * Math.Min(PerRow, levels.Count), panelHeight * rows);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(28, 40, 30));
        using var font = new SKFont(SKTypeface.Default, 11);
        for (int i = 0; i < levels.Count; i++)
        {
            DrawPanel(canvas, font, levels[i], panelWidth * (i % PerRow), panelHeight * (i / PerRow));
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void DrawPanel(SKCanvas canvas, SKFont font, GeneratedLevel level, float left, float top)
    {
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText($"{level.Plan.Level} {level.Plan.Mode} {level.Plan.Outline.Name}", left + 4, top + 13, SKTextAlign.Left, font, text);
        using var disc = new SKPaint { IsAntialias = true };
        using var mark = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        foreach (var cell in level.Grid.Occupied())
        {
            int code = level.Grid[cell];
            // X runs 0..10, so centres fall 16 to 176 pixels into the panel, leaving equal
            // margins.
            float x = left + Cell * (float)(LevelGrid.X(cell) + 1);
            float y = top + Title + Cell / 2f + RowPitch * cell.Row;
            disc.Color = ColorOf(code);
            canvas.DrawCircle(x, y, Cell / 2f - 1, disc);
            char symbol = LevelPreview.Symbol(code);
            // The five plain colours go unlettered, as their disc already tells them apart.
            if (!"BGRVY".Contains(symbol))
            {
                canvas.DrawText(symbol.ToString(), x, y + 4, SKTextAlign.Center, font, mark);
            }
        }
    }

    private static SKColor ColorOf(int code)
    {
        // Reserved cells hold -1 and still count as occupied, so they are raised to 0 before the
        // cast.
        var ball = (BallColor)Math.Max(code, 0);
        if (BallCodes.IsTwoColor(ball))
        {
            // A two-colour ball shows only its first colour; base colours start at 1, hence the
            // minus one.
            BallCodes.GetTwoColor(ball, out var first, out _);
            return BaseColors[(int)first - 1];
        }
        var color = BallCodes.GetBaseColor(ball);
        return color == BallColor.none ? Special : BaseColors[(int)color - 1];
    }
}
