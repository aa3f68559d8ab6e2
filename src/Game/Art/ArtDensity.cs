namespace BubbleForest.Art;

using BubbleForest.Screens;

/// <summary>
/// How many pixels a world unit of the pictures gets. The art is drawn for a screen 1920 pixels tall; a smaller window
/// would only shrink it on the GPU, so it is drawn at the window's own density: as many pixels a unit as the tall view
/// (<see cref="CameraSize"/>) shows when it spans the window's longer side. Sizes, pivots and borders stay those of the
/// full picture (<see cref="Engine.Rendering.Sprite.Pixels"/>); only the image holds fewer pixels.
/// </summary>
public readonly record struct ArtDensity(float ScreenPixelsPerUnit)
{
    // The home screen's and the map's view, the closest the world is ever shown in a tall window.
    private const float TallViewRatio = 1.78f;

    /// <summary>Every picture at the density it is drawn for: what runs without a window and the tools see.</summary>
    public static ArtDensity Full { get; } = new(float.PositiveInfinity);

    /// <summary>
    /// The density for a window of this size when it opens. A window made larger later shows the pictures slightly
    /// magnified; they are not drawn again, as their pixels are let go once on the GPU.
    /// </summary>
    public static ArtDensity ForWindow(int width, int height) =>
        new(Math.Max(width, height) / (2f * CameraSize.HalfHeightFor(TallViewRatio)));

    /// <summary>The share of its pixels a picture drawn at <paramref name="pixelsPerUnit"/> keeps, at most all of them.</summary>
    public float For(float pixelsPerUnit) => Math.Min(1f, ScreenPixelsPerUnit / pixelsPerUnit);
}
