namespace BubbleForest.Engine.Rendering;

using System.Numerics;

/// <summary>
/// One recorded draw call. Triangles keep their vertices in the recording's shared buffer (<see cref="First"/>,
/// <see cref="Count"/>); sprites compare by reference, text by value.
/// </summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind, Sprite? Sprite, int First, int Count, Color Color, string? Text, Vector2 TopLeft, float Size, ScreenRect Clip);
