namespace BubbleForest.Engine.Tweening;

/// <summary>Something with an opacity that fades can drive (sprites, UI graphics, groups).</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity from 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
