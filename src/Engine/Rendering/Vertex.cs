namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>A corner of a drawn triangle: where it lands on screen (pixels) and which texel it shows (0..1, top left origin).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);
