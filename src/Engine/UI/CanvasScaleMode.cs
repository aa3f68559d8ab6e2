namespace BubbleForest.Engine.UI;

/// <summary>How a canvas turns canvas units into pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>Scale so the reference resolution fits, blending width and height by the match factor.</summary>
    ScaleWithScreenSize,

    /// <summary>A fixed number of pixels per canvas unit (the scale factor).</summary>
    ConstantPixelSize,
}
