namespace BubbleForest.Notifications;

using System.Runtime.CompilerServices;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// The game's notification component on the home screen. Nothing schedules notifications yet; it only marks,
/// once per running game, that the notification side has started.
/// </summary>
public sealed class LocalNotification : Component
{
    public const string ObjectName = "LocalNotification";

    private static readonly ConditionalWeakTable<Runtime, StrongBox<bool>> StartedIn = new();

    public static bool Started => StartedIn.TryGetValue(Runtime.Current, out var started) && started.Value;

    protected override void Start() => StartedIn.GetValue(Runtime.Current, _ => new StrongBox<bool>()).Value = true;
}
