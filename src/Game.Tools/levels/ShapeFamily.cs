namespace BubbleForest.Levels;

// The outline a level's balls fill. Every outline is mirrored about the board's middle.
public enum ShapeFamily
{
    Block,
    Triangle,
    Pyramid,
    Diamond,
    Heart,
    Hourglass,
    Arch,
    Columns,
    Pockets,
    Trident,
    Ring,
    Wolf,
}
