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

    /// <summary>Draw smaller rather than spill over the width; for labels that do not wrap.</summary>
    public bool ShrinkToFit { get; set; }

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
        sizePx = FittedSize(surface, box.Width, sizePx);
        foreach (var (line, topLeft) in Layout(surface, box, sizePx))
        {
            DrawLine(surface, line, topLeft, sizePx, pixelsPerUnit, color);
        }
    }

    /// <summary>Each line with its top left corner in screen pixels.</summary>
    // The lines as last laid out (each with its offset from the box's left, and the block's from its top), and
    // what they were laid out for. The box's size matters, not where it is: text is only wrapped and measured
    // again when one of these changes, so a label that stays the same, moving or not, costs no allocation.
    private readonly List<(string Line, float Left)> lines = new();
    private readonly List<(string Line, Vector2 TopLeft)> placed = new();
    private float blockTop;
    private float lineHeight;
    private (string? Text, float Width, float Height, float Size, bool Wrap, float Spacing, TextAnchor Alignment, Vector2 Letters) laidOut;

    internal List<(string Line, Vector2 TopLeft)> Layout(IDrawSurface surface, ScreenRect box, float sizePx)
    {
        var letters = surface.MeasureText("Ag", sizePx);
        var wanted = (Text, box.Width, box.Height, sizePx, WordWrap, LineSpacing, Alignment, letters);
        if (wanted != laidOut)
        {
            laidOut = wanted;
            LayOutAgain(surface, box, sizePx, letters);
        }
        placed.Clear();
        float top = box.Y + blockTop;
        for (int i = 0; i < lines.Count; i++)
        {
            placed.Add((lines[i].Line, new Vector2(box.X + lines[i].Left, top + i * lineHeight)));
        }
        return placed;
    }

    // Text widths grow in step with the letter size, so the widest line is measured once per text, at one size.
    private (string? Text, float WidestPerPixel) fitted;

    private float FittedSize(IDrawSurface surface, float width, float sizePx)
    {
        if (!ShrinkToFit || WordWrap)
        {
            return sizePx;
        }
        if (fitted.Text != Text)
        {
            fitted = (Text, WidestLine(surface, sizePx) / sizePx);
        }
        float wanted = fitted.WidestPerPixel * sizePx;
        return wanted > width ? width / fitted.WidestPerPixel : sizePx;
    }

    private float WidestLine(IDrawSurface surface, float sizePx)
    {
        float widest = 0f;
        foreach (var line in Text.Split('\n'))
        {
            widest = MathF.Max(widest, surface.MeasureText(line, sizePx).X);
        }
        return widest;
    }

    // A text that grows or shrinks is laid out again every frame, so the wrapping goes into a kept list,
    // measured by one delegate made once that reads the surface and size being laid out for.
    private readonly List<string> wrapped = new();
    private readonly Func<string, float> measureLine;
    private IDrawSurface? measuringSurface;
    private float measuringSize;

    public UIText() => measureLine = MeasureLine;

    private float MeasureLine(string line) => measuringSurface!.MeasureText(line, measuringSize).X;

    private void LayOutAgain(IDrawSurface surface, ScreenRect box, float sizePx, Vector2 letters)
    {
        lines.Clear();
        float maxWidth = WordWrap ? box.Width : float.MaxValue;
        (measuringSurface, measuringSize) = (surface, sizePx);
        TextLayout.Wrap(Text, maxWidth, measureLine, wrapped);
        measuringSurface = null;
        lineHeight = letters.Y * LineSpacing;
        int column = (int)Alignment % 3;
        int row = (int)Alignment / 3;
        float blockHeight = lineHeight * wrapped.Count;
        blockTop = (box.Height - blockHeight) * row / 2f;
        foreach (var line in wrapped)
        {
            float lineWidth = surface.MeasureText(line, sizePx).X;
            lines.Add((line, (box.Width - lineWidth) * column / 2f));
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
