namespace BubbleForest.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum UIImageType
{
    /// <summary>The whole picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only the part given by the fill amount and method is shown.</summary>
    Filled,
}
