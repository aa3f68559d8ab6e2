namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>
/// The root of a UI tree. Canvas units map to pixels by the scale mode; with a camera the canvas covers
/// that camera's viewport and sorts among its renderers, without one it is drawn over the whole screen
/// after every camera. Children draw in hierarchy order, later ones on top.
/// </summary>
public sealed class Canvas : Renderer
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private RectTransform? rect;

    // Kept between hit tests, which the aim line makes every frame while the player aims.
    private readonly List<UIGraphic> hittable = new();

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales by width, 1 by height, between blends the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Pixels per canvas unit in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>The camera whose viewport this canvas covers; null (or inactive) draws it as an overlay.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>How far in front of its camera the canvas sits, for sorting against sprites.</summary>
    public float PlaneDistance { get; set; } = 10f;

    public RectTransform RectTransform => rect ??= GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    /// <summary>Pixels of screen this canvas covers.</summary>
    public ScreenRect PixelRect => ActiveCamera?.PixelRect ?? new ScreenRect(0, 0, Screen.Width, Screen.Height);

    /// <summary>Pixels per canvas unit now.</summary>
    public float CurrentScale => ScaleFor(PixelRect);

    /// <summary>Width and height in canvas units now.</summary>
    public Vector2 Size
    {
        get
        {
            var pixels = PixelRect;
            return new Vector2(pixels.Width, pixels.Height) / ScaleFor(pixels);
        }
    }

    public ScreenProjection Projection => ActiveCamera?.Projection ?? ScreenProjection.Overlay(Screen.Width, Screen.Height);

    /// <summary>A canvas inside another canvas draws as part of it.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    private Camera? ActiveCamera => WorldCamera is { IsActiveAndEnabled: true } camera ? camera : null;

    internal override bool IsDrawnBy(Camera camera) => IsRootCanvas && ActiveCamera == camera;

    internal override bool IsOverlay => IsRootCanvas && ActiveCamera is null;

    internal override float SortDepth => ActiveCamera is { } camera ? camera.Transform.Position.Z + PlaneDistance : 0f;

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>Sizes the root rectangle to the screen and places the canvas in the world of its camera.</summary>
    public void UpdateLayout()
    {
        var pixels = PixelRect;
        float scale = ScaleFor(pixels);
        var root = RectTransform;
        root.SizeDelta = new Vector2(pixels.Width, pixels.Height) / scale;
        root.Pivot = new Vector2(0.5f, 0.5f);
        var projection = Projection;
        var center = projection.ToWorld(pixels.Center, SortDepth);
        Transform.Position = center;
        Transform.LocalScale = new Vector3(scale / projection.PixelsPerUnit, scale / projection.PixelsPerUnit, 1f);
    }

    protected internal override void Draw(IDrawSurface surface, in ScreenProjection projection)
    {
        UpdateLayout();
        surface.PushClip(PixelRect);
        DrawTree(GameObject, surface, projection, 1f, Ambient);
        surface.PopClip();
    }

    /// <summary>The topmost graphic under the screen point that takes pointer hits, if any.</summary>
    public UIGraphic? Raycast(Vector2 screen)
    {
        UpdateLayout();
        if (!PixelRect.Contains(screen))
        {
            return null;
        }
        var hits = hittable;
        hits.Clear();
        CollectHittable(GameObject, hits);
        var projection = Projection;
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Contains(screen, projection))
            {
                return hits[i];
            }
        }
        return null;
    }

    private float ScaleFor(ScreenRect pixels)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return ScaleFactor > 0f ? ScaleFactor : 1f;
        }
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return 1f;
        }
        float byWidth = MathF.Log2(pixels.Width / ReferenceResolution.X);
        float byHeight = MathF.Log2(pixels.Height / ReferenceResolution.Y);
        float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
    }

    private static void DrawTree(Scene.GameObject node, IDrawSurface surface, in ScreenProjection projection, float alpha, bool ambient)
    {
        bool entersAmbient = !ambient && node.GetComponent<AmbientMotion>() is { IsActiveAndEnabled: true };
        if (entersAmbient)
        {
            surface.MarkAmbient(ambient = true);
        }
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            alpha *= group.Alpha;
        }
        node.GetComponent<RectTransform>()?.Sync();
        // Drawing changes neither components nor children, so both are walked in place.
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UIGraphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.DrawGraphic(surface, projection, alpha);
            }
        }
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                DrawTree(children[i].GameObject, surface, projection, alpha, ambient);
            }
        }
        if (entersAmbient)
        {
            surface.MarkAmbient(false);
        }
    }

    private static void CollectHittable(Scene.GameObject node, List<UIGraphic> hits)
    {
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
        {
            return;
        }
        node.GetComponent<RectTransform>()?.Sync();
        // The components walked in place: asking for them made a new list per node at every hit test.
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UIGraphic { IsDestroyed: false, IsActiveAndEnabled: true, RaycastTarget: true } graphic)
            {
                hits.Add(graphic);
            }
        }
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                CollectHittable(children[i].GameObject, hits);
            }
        }
    }
}
