/*
 * Carries init-only values: callers override some at construction, and the rest keep their
 * defaults.
 */
namespace BubbleForest.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public string Title { get; init; } = "BubbleForest";

    /// <summary>
    /// With the default height this gives a 9:16 portrait shape.
    /// </summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public int MinWidth { get; init; } = 320;

    public int MinHeight { get; init; } = 480;

    public int TargetFps { get; init; } = 60;
}
