namespace BubbleForest.Levels;

// The outline a Level's balls Fill. Every outline is mirrored about the board's middle.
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
