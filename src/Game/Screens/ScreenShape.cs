namespace BubbleForest.Screens;

using BubbleForest.Engine.Rendering;

/// <summary>The screen's shape as the layout rules read it: height over width, rounded to two decimals.</summary>
public static class ScreenShape
{
    public static float Ratio(int width, int height) =>
        width <= 0 ? 0f : (float)Math.Round((double)height / width, 2, MidpointRounding.AwayFromZero);

    public static float CurrentRatio => Ratio(Screen.Width, Screen.Height);

    public static (int Width, int Height) CurrentSize => (Screen.Width, Screen.Height);
}
