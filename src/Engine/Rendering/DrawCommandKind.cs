namespace BubbleForest.Engine.Rendering;

/// <summary>What one recorded draw call does.</summary>
public enum DrawCommandKind
{
    Triangles,
    Text,
    PushClip,
    PopClip,
}
