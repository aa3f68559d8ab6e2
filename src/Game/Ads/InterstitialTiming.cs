namespace BubbleForest.Ads;

// When a level's end asks for an interstitial: early levels as soon as their dialog shows, later ones once
// the dialog has had its moment (the stars of a win, a second after a loss has opened).
public static class InterstitialTiming
{
    public const int LastEarlyLevel = 20;
    public const int NeverLevel = 7;
    public const float AfterGameOverOpened = 1f;
    public const float AfterStars = 1f;

    public static bool AsksAtOnce(int openLevel) => openLevel <= LastEarlyLevel;
}
