namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Services;

// The services around the economy, as the running game has them registered (by its start-up, a test, or a level
// that lends its own); the stand-alone answers where none is.
public static class ProgressHooks
{
    public static IProgressAnalytics Analytics => Of<IProgressAnalytics>();

    public static IProgressSound Sound => Of<IProgressSound>();

    public static IVideoOffers Videos => Of<IVideoOffers>();

    public static ILifeTurnTable LifeTurnTable => Of<ILifeTurnTable>();

    public static IShopCommands Commands => Of<IShopCommands>();

    public static ILevelPlay Level => Of<ILevelPlay>();

    public static ILevelSelection Selection => Of<ILevelSelection>();

    /// <summary>Registers <paramref name="hooks"/> as every one of the services.</summary>
    public static void UseAll(ServiceRegistry services, StandaloneHooks hooks)
    {
        services.Add<IProgressAnalytics>(hooks);
        services.Add<IProgressSound>(hooks);
        services.Add<IVideoOffers>(hooks);
        services.Add<ILifeTurnTable>(hooks);
        services.Add<IShopCommands>(hooks);
        services.Add<ILevelPlay>(hooks);
        services.Add<ILevelSelection>(hooks);
    }

    /// <summary>Forgets every one of them: the stand-alone answers come back.</summary>
    public static void RemoveAll(ServiceRegistry services)
    {
        services.Remove<IProgressAnalytics>();
        services.Remove<IProgressSound>();
        services.Remove<IVideoOffers>();
        services.Remove<ILifeTurnTable>();
        services.Remove<IShopCommands>();
        services.Remove<ILevelPlay>();
        services.Remove<ILevelSelection>();
    }

    private static T Of<T>() where T : class
    {
        var services = Runtime.Current.Services;
        return services.Find<T>() ?? (T)(object)services.GetOrAdd(static () => new StandaloneHooks());
    }
}
