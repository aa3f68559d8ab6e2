namespace BubbleForest.Turntable;

// The wheel's picture names, shared with the art that draws them.
public static class WheelSprites
{
    public const string Pointer = "wheel_pointer";
    public const string Hub = "wheel_hub";
    public const string Rim = "wheel_rim";

    public static string Face(PrizeSet set) => "wheel_face_" + set.ToString().ToLowerInvariant();
}
