namespace BubbleForest.Ads;

/// <summary>The sprite names of the ads' pictures, drawn by the game's art.</summary>
public static class AdSprites
{
    public const int VideoMarkFrames = 4;

    // One card per house-ad offer, in the order of its values.
    public static readonly string[] CardNames = ["ads_card_aim", "ads_card_rounded", "ads_card_daily"];

    public static string VideoMark(int frame) => "ads_video_" + frame;
}
