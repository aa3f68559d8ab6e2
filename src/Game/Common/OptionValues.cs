namespace BubbleForest.Common;

using System.Globalization;

// Number arguments of the command lines, read the same way by the window and the headless runner.
public static class OptionValues
{
    public static bool TryPositive(string? text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    // "WxH", each side at least minimumSide pixels.
    public static bool TryParseSize(string? text, int minimumSide, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x');
        return parts is { Length: 2 } && TryPositive(parts[0], out width) && TryPositive(parts[1], out height)
            && width >= minimumSide && height >= minimumSide;
    }
}
