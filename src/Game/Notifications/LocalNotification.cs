namespace BubbleForest.Notifications;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// The game's notification component on the home screen. Nothing schedules notifications yet; it only marks,
/// once per running game, that the notification side has started.
/// </summary>
public sealed class LocalNotification : Component
{
    public const string ObjectName = "LocalNotification";

    public static bool Started => Runtime.Current.Services.Find<StartMark>() is not null;

    protected override void Start() => Runtime.Current.Services.GetOrAdd(static () => new StartMark());

    // Registered with the running game once the notification side has started.
    private sealed class StartMark;
}
