namespace BubbleForest.Board;

// Ball images are named "ball_" followed by the name of the code they show.
public static class BallImages
{
    public const string Prefix = "ball_";

    public static string NameOf(BallColor code) => Prefix + code;

    // The image of code k at index k - 1.
    public static List<string> InCodeOrder() =>
        Enumerable.Range(1, (int)BallColor.killMetalSwitch).Select(code => NameOf((BallColor)code)).ToList();
}
