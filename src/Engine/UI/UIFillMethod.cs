namespace BubbleForest.Engine.UI;

/// <summary>Which part a filled image shows as its fill amount grows.</summary>
public enum UIFillMethod
{
    /// <summary>From the left edge (or the right, with the fill origin flipped).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, with the fill origin flipped).</summary>
    Vertical,

    /// <summary>A sweep around the centre starting at the top.</summary>
    Radial360,
}
