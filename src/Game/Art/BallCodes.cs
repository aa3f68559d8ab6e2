namespace BubbleForest.Art;

using BubbleForest.Board;

// The ball codes 1..79 as the art sees them; a ball picture is "ball_" + the code's name.
internal static class BallCodes
{
    public const int Count = 79;

    public static string Name(int code) => ((BallColor)code).ToString();

    public static string SpriteName(int code) => BallImages.Prefix + Name(code);

    // Colour indexes (0 = blue … 4 = yellow) of a two-colour ball's halves.
    public static (int First, int Second) TwoColorPair(int code)
    {
        Board.BallCodes.GetTwoColor((BallColor)code, out var first, out var second);
        return ((int)first - 1, (int)second - 1);
    }
}
