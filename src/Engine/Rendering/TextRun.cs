namespace BubbleForest.Engine.Rendering;

/// <summary>A stretch of a text drawn with one font: <see cref="Font"/> 0 is the main font, others its fallbacks.</summary>
public readonly record struct TextRun(int Start, int Length, int Font);
