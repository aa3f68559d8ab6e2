namespace BubbleForest.Notifications;

using System.Globalization;
using System.Text;
using BubbleForest.Engine.Rendering;

/// <summary>
/// Local notifications: the game lists them, then hands the whole list to the plugin as one record, every field
/// followed by ";". No screen of the game schedules one yet.
/// </summary>
public sealed class NotificationService(INotificationPlugin plugin)
{
    public const string DefaultClassName = "BubbleForest";

    private readonly List<NotificationParams> notificationEvents = [];

    public string ClassName { get; private set; } = DefaultClassName;

    public void CreateNotificationEvent(NotificationParams notification) => notificationEvents.Add(notification);

    public void SetActivityClassName(string name) => ClassName = name;

    public void StartNotificationService() => plugin.CreateService(NotificationEventsToString(), ClassName);

    // The list is cleared first, so a later start posts only what was added after.
    public void StopNotificationService()
    {
        notificationEvents.Clear();
        plugin.DestroyService();
    }

    public void RemoveSingleNotification(int id) => plugin.RemoveNotification(id);

    public void RemoveAllPreviousNotifications() => plugin.RemoveAllPreviousNotifications();

    // Texts go in as they are: a ";" inside one splits its field, as the plugin reads it.
    public string NotificationEventsToString()
    {
        var record = new StringBuilder();
        Field(record, notificationEvents.Count);
        foreach (var n in notificationEvents)
        {
            Field(record, n.NotificationId);
            Field(record, n.DelayInSeconds);
            Field(record, n.TickerText);
            Field(record, n.ContentTitle);
            Field(record, n.ContentText);
            Field(record, n.Vibrate ? "True" : "False");
            Field(record, n.SmallIcon);
            Field(record, n.LargeIconPath);
            Field(record, n.Sound ? "True" : "False");
            if (n.LedParameters is { } led)
            {
                Field(record, "true");
                Field(record, ColorToArgbInBits(led.LedColorArgb));
                Field(record, led.OffTimeInMilliseconds);
                Field(record, led.OnTimeInMilliseconds);
            }
            else
            {
                Field(record, "false");
                Field(record, 0);
                Field(record, 0);
                Field(record, 0);
            }
            Field(record, ColorToArgbInBits(n.NewIconStyleColor));
        }
        return record.ToString();
    }

    public static int ColorToArgbInBits(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return unchecked((a << 24) | (r << 16) | (g << 8) | b);
    }

    private static void Field(StringBuilder record, string text) => record.Append(text).Append(';');

    private static void Field(StringBuilder record, int number) => Field(record, number.ToString(CultureInfo.InvariantCulture));
}
