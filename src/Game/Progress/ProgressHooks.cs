namespace BubbleForest.Progress;

// The services around the economy, plugged in by the game's start-up (and by tests).
public static class ProgressHooks
{
    private static readonly StandaloneHooks Standalone = new();

    public static IProgressAnalytics Analytics { get; set; } = Standalone;

    public static IProgressSound Sound { get; set; } = Standalone;

    public static IVideoOffers Videos { get; set; } = Standalone;

    public static ILifeTurnTable LifeTurnTable { get; set; } = Standalone;

    public static IShopCommands Commands { get; set; } = Standalone;

    public static ILevelPlay Level { get; set; } = Standalone;

    public static ILevelSelection Selection { get; set; } = Standalone;

    public static void UseAll(StandaloneHooks hooks)
    {
        Analytics = hooks;
        Sound = hooks;
        Videos = hooks;
        LifeTurnTable = hooks;
        Commands = hooks;
        Level = hooks;
        Selection = hooks;
    }

    public static void Reset() => UseAll(Standalone);
}
