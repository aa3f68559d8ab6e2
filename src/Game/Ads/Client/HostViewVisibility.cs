namespace BubbleForest.Ads.Client;

// The platform's view visibility values, as the host's views take them.
public static class HostViewVisibility
{
    public const int Visible = 0;
    public const int Invisible = 4;
}
