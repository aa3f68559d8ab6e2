namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>Something a canvas draws inside an element's rectangle (image, text, iris).</summary>
public abstract class UIGraphic : Component
{
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether pointer hit tests stop at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect ??= GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    /// <summary>Extra tint from the widget state (a held button); multiplied into the colour.</summary>
    internal Color StateTint { get; set; } = Color.White;

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>True when the screen point falls inside the element's rectangle.</summary>
    public bool Contains(Vector2 screen, in ScreenProjection projection) =>
        RectTransform.Rect.Contains(RectTransform.ScreenToLocal(screen, projection));

    /// <summary>The colour to draw with, after the state tint and the alpha of enclosing groups.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var color = Color * StateTint;
        return color.WithAlpha(color.A * groupAlpha);
    }

    /// <summary>Maps a mesh built in the element's own space onto the screen.</summary>
    protected void MapToScreen(List<Vertex> local, in ScreenProjection projection, MeshBuilder screen)
    {
        screen.Clear();
        for (int i = 0; i + 2 < local.Count; i += 3)
        {
            screen.AddTriangle(Map(local[i], projection), Map(local[i + 1], projection), Map(local[i + 2], projection));
        }
    }

    private Vertex Map(Vertex v, in ScreenProjection projection) => v with { Position = RectTransform.LocalToScreen(v.Position, projection) };

    internal abstract void DrawGraphic(IDrawSurface surface, in ScreenProjection projection, float groupAlpha);
}
