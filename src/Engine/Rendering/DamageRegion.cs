namespace BubbleForest.Engine.Rendering;

/// <summary>
/// The parts of the screen that changed since the frame last presented, as a few whole-pixel rectangles, so
/// a backend that keeps the last picture redraws only those. Overlapping rectangles merge; too many, or
/// too much of the screen, and the whole screen counts as changed (one pass is then cheaper).
/// </summary>
public sealed class DamageRegion
{
    private const int MaxRects = 8;
    private const float WholeShare = 0.6f;

    // Antialiased edges and rounding stay inside the redrawn area.
    private const float Margin = 2f;

    private readonly List<ScreenRect> rects = new();
    private bool allAmbient;
    private float width;
    private float height;

    /// <summary>The changed rectangles; meaningless when <see cref="IsWhole"/>.</summary>
    public IReadOnlyList<ScreenRect> Rects => rects;

    public bool IsWhole { get; private set; }

    public bool IsEmpty => !IsWhole && rects.Count == 0;

    /// <summary>Something changed, and only ambient renderers (<see cref="Renderer.Ambient"/>) did.</summary>
    public bool IsAmbient => !IsEmpty && allAmbient;

    /// <summary>Starts over for a screen of the given size with nothing changed.</summary>
    public void Reset(int screenWidth, int screenHeight)
    {
        rects.Clear();
        IsWhole = false;
        allAmbient = true;
        (width, height) = (screenWidth, screenHeight);
    }

    /// <summary>Counts the whole screen as changed, by more than ambient renderers.</summary>
    public void AddWhole()
    {
        allAmbient = false;
        MakeWhole();
    }

    private void MakeWhole()
    {
        IsWhole = true;
        rects.Clear();
    }

    /// <summary>Adds a changed rectangle; <paramref name="ambient"/> when only an ambient renderer changed there.</summary>
    public void Add(ScreenRect rect, bool ambient = false)
    {
        allAmbient &= ambient;
        if (IsWhole)
        {
            return;
        }
        var grown = Clamped(rect);
        // Off screen, empty or not a number: nothing of it shows.
        if (!(grown.Width > 0 && grown.Height > 0))
        {
            return;
        }
        MergeIn(grown);
        if (rects.Count > MaxRects)
        {
            CollapseToOne();
        }
        if (Area() > WholeShare * width * height)
        {
            MakeWhole();
        }
    }

    // Whole pixels with a margin, inside the screen.
    private ScreenRect Clamped(ScreenRect rect)
    {
        float x = Math.Max(0, MathF.Floor(rect.X - Margin)), y = Math.Max(0, MathF.Floor(rect.Y - Margin));
        float right = Math.Min(width, MathF.Ceiling(rect.Right + Margin)), bottom = Math.Min(height, MathF.Ceiling(rect.Bottom + Margin));
        return new ScreenRect(x, y, right - x, bottom - y);
    }

    private void MergeIn(ScreenRect rect)
    {
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].Touches(rect))
            {
                rect = rects[i].Union(rect);
                rects.RemoveAt(i);
                i = rects.Count;
            }
        }
        rects.Add(rect);
    }

    private void CollapseToOne()
    {
        var all = rects[0];
        foreach (var rect in rects)
        {
            all = all.Union(rect);
        }
        rects.Clear();
        rects.Add(all);
    }

    private float Area()
    {
        float sum = 0;
        foreach (var rect in rects)
        {
            sum += rect.Width * rect.Height;
        }
        return sum;
    }
}
