namespace BubbleForest.Play.Decorations;

using BubbleForest.Board;

// The decorations were laid out for a view 8 units wide; this many of our units make one of theirs.
public static class DecorationScale
{
    public const float LaidOutHalfWidth = 4f;

    public static float Unit => BoardLayout.ViewExtent().HalfWidth / LaidOutHalfWidth;
}
