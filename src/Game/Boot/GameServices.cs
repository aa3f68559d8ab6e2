namespace BubbleForest.Boot;

using BubbleForest.Analytics;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Services;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using BubbleForest.Remote;
using BubbleForest.Turntable;

/// <summary>
/// The services the game's screens call, as the desktop game has them: analytics events into the event
/// log (with a "[Flurry]" line in the log), sounds through the speakers at the effects volume, the update
/// prompt before a level opens, and level modes read from the level texts the game plays.
/// </summary>
public sealed class GameServices(EventLog events) : StandaloneHooks
{
    private float effectsVolume = 1f;

    public EventLog Events => events;

    public static GameServices Install(ServiceRegistry registry, string? dataDirectory, Action<string> report)
    {
        var log = new EventLog(dataDirectory);
        log.Problem += report;
        var services = new GameServices(log);
        ProgressHooks.UseAll(registry, services);
        registry.Add<ILifeTurnTable>(new LifeSpins());
        return services;
    }

    public override void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var entry = new AnalyticsEvent(WallClock.UtcNow, name, parameters ?? new Dictionary<string, string>());
        events.Add(entry);
        Runtime.Current.Log.Info("[Flurry] " + name + Describe(entry.Parameters));
    }

    public override void Play(string clip)
    {
        if (effectsVolume > 0f)
        {
            Runtime.Current.Audio.PlayOneShot(clip, effectsVolume);
        }
    }

    public override void SetEffectsVolume(float volume) => effectsVolume = Math.Clamp(volume, 0f, 1f);

    public override void ThroughUpdateGate(Action open) => UpdateGate.Run(open);

    // The mode of the level as it is played: a downloaded level may differ from the built-in one.
    public override Target ModeOf(int level)
    {
        try
        {
            return (Target)(int)LevelParameters.ModeOf(level);
        }
        catch (LevelFormatException)
        {
            return Target.Top;
        }
    }

    private static string Describe(IReadOnlyDictionary<string, string> parameters) =>
        parameters.Count == 0 ? "" : "{" + string.Join(", ", parameters.Select(p => p.Key + ": " + p.Value)) + "}";
}
