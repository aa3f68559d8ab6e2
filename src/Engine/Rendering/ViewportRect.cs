namespace BubbleForest.Engine.Rendering;

/// <summary>A part of the screen as fractions 0..1, origin at the bottom left.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);

    /// <summary>The same area in pixels (origin top left) on a screen of the given size.</summary>
    public ScreenRect ToPixels(int screenWidth, int screenHeight) =>
        new(X * screenWidth, (1f - Y - Height) * screenHeight, Width * screenWidth, Height * screenHeight);
}
