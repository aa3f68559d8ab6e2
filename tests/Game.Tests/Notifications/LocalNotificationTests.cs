namespace BubbleForest.Tests.Notifications;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Notifications;

// The started flag belongs to the running game: a new game starts unmarked until its component starts.
public sealed class LocalNotificationTests
{
    [Fact]
    public void The_flag_is_set_when_the_component_starts_and_a_new_game_starts_without_it()
    {
        var first = new HeadlessHost();
        new GameObject(LocalNotification.ObjectName).AddComponent<LocalNotification>();
        Assert.False(LocalNotification.Started);
        first.Step();
        Assert.True(LocalNotification.Started);

        _ = new HeadlessHost();
        Assert.False(LocalNotification.Started);
    }
}
