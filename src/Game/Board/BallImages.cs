namespace BubbleForest.Board;

// Ball images are named "ball_" followed by the name of the code they show.
public static class BallImages
{
    public const string Prefix = "ball_";

    public static string NameOf(BallColor code) => Prefix + code;

    // Named once: every ball gets its own copy of the list, and naming the codes for each ball was most of
    // the garbage of a level's start.
    private static readonly string[] Names = [.. Enumerable.Range(1, (int)BallColor.killMetalSwitch).Select(code => NameOf((BallColor)code))];

    // The image of code k at index k - 1.
    public static List<string> InCodeOrder() => [.. Names];
}
