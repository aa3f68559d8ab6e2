namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>Text laid out inside the element's rectangle, with an optional outline and drop shadow.</summary>
public sealed class UIText : UIGraphic
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    public string Text { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Break lines between words to fit the width.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Line pitch as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 3f;

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(3f, -3f);

    internal override void DrawGraphic(IDrawSurface surface, in ScreenProjection projection, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (string.IsNullOrEmpty(Text) || color.A <= 0f)
        {
            return;
        }
        var rect = RectTransform.Rect;
        var origin = RectTransform.LocalToScreen(rect.Center, projection);
        float pixelsPerUnit = Vector2.Distance(RectTransform.LocalToScreen(rect.Center + Vector2.UnitY, projection), origin);
        float sizePx = FontSize * pixelsPerUnit;
        if (sizePx < 1f)
        {
            return;
        }
        var box = new ScreenRect(origin.X - rect.Size.X * pixelsPerUnit / 2f, origin.Y - rect.Size.Y * pixelsPerUnit / 2f,
            rect.Size.X * pixelsPerUnit, rect.Size.Y * pixelsPerUnit);
        foreach (var (line, topLeft) in Layout(surface, box, sizePx))
        {
            DrawLine(surface, line, topLeft, sizePx, pixelsPerUnit, color);
        }
    }

    /// <summary>Each line with its top left corner in screen pixels.</summary>
    // The lines as last laid out, and what they were laid out for: text is only wrapped and measured again
    // when one of these changes, so a label that stays the same costs no allocation.
    private readonly List<(string Line, Vector2 TopLeft)> placed = new();
    private (string? Text, ScreenRect Box, float Size, bool Wrap, float Spacing, TextAnchor Alignment, Vector2 Letters) laidOut;

    internal List<(string Line, Vector2 TopLeft)> Layout(IDrawSurface surface, ScreenRect box, float sizePx)
    {
        var letters = surface.MeasureText("Ag", sizePx);
        var wanted = (Text, box, sizePx, WordWrap, LineSpacing, Alignment, letters);
        if (wanted == laidOut)
        {
            return placed;
        }
        laidOut = wanted;
        LayOutAgain(surface, box, sizePx, letters);
        return placed;
    }

    // Apart from Layout, which would otherwise make the measuring closure on every call, cached or not.
    private void LayOutAgain(IDrawSurface surface, ScreenRect box, float sizePx, Vector2 letters)
    {
        placed.Clear();
        float maxWidth = WordWrap ? box.Width : float.MaxValue;
        var lines = TextLayout.Wrap(Text, maxWidth, s => surface.MeasureText(s, sizePx).X);
        float lineHeight = letters.Y * LineSpacing;
        int column = (int)Alignment % 3;
        int row = (int)Alignment / 3;
        float blockHeight = lineHeight * lines.Count;
        float top = box.Y + (box.Height - blockHeight) * row / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            float lineWidth = surface.MeasureText(lines[i], sizePx).X;
            float left = box.X + (box.Width - lineWidth) * column / 2f;
            placed.Add((lines[i], new Vector2(left, top + i * lineHeight)));
        }
    }

    private void DrawLine(IDrawSurface surface, string line, Vector2 topLeft, float sizePx, float pixelsPerUnit, Color color)
    {
        if (Shadow)
        {
            var offset = new Vector2(ShadowOffset.X, -ShadowOffset.Y) * pixelsPerUnit;
            surface.DrawText(line, topLeft + offset, sizePx, Faded(ShadowColor, color));
        }
        if (Outline && OutlineWidth > 0f)
        {
            var outline = Faded(OutlineColor, color);
            float thickness = OutlineWidth * pixelsPerUnit;
            foreach (var direction in OutlineDirections)
            {
                surface.DrawText(line, topLeft + direction * thickness, sizePx, outline);
            }
        }
        surface.DrawText(line, topLeft, sizePx, color);
    }

    // Outline and shadow fade together with the text.
    private static Color Faded(Color effect, Color text) => effect.WithAlpha(effect.A * text.A);
}
