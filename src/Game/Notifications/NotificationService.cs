namespace BubbleForest.Notifications;

using System.Globalization;
using System.Text;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;

/// <summary>
/// Local notifications: the game lists them, then hands the whole list to the plugin as one record, every field
/// followed by ";". A notification whose text holds a ";" cannot be written in that record: it is left out with
/// an error naming it, and the others still go. No screen of the game schedules one yet.
/// </summary>
public sealed class NotificationService(INotificationPlugin plugin, Action<string>? report = null)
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

    // Texts go in as they are, so one holding ";" would split its field: such a notification is left out.
    public string NotificationEventsToString()
    {
        var carried = notificationEvents.Where(Carries).ToList();
        var record = new StringBuilder();
        Field(record, carried.Count);
        foreach (var n in carried)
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

    private bool Carries(NotificationParams n)
    {
        var texts = new[]
        {
            (nameof(n.TickerText), n.TickerText), (nameof(n.ContentTitle), n.ContentTitle), (nameof(n.ContentText), n.ContentText),
            (nameof(n.SmallIcon), n.SmallIcon), (nameof(n.LargeIconPath), n.LargeIconPath),
        };
        var (field, _) = texts.FirstOrDefault(t => t.Item2.Contains(';', StringComparison.Ordinal));
        if (field is null)
        {
            return true;
        }
        (report ?? Runtime.Current.Log.Error)(string.Create(CultureInfo.InvariantCulture,
            $"Notification {n.NotificationId} is not scheduled: its {field} holds \";\", which the plugin's record cannot carry"));
        return false;
    }

    public static int ColorToArgbInBits(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return unchecked((a << 24) | (r << 16) | (g << 8) | b);
    }

    private static void Field(StringBuilder record, string text) => record.Append(text).Append(';');

    private static void Field(StringBuilder record, int number) => Field(record, number.ToString(CultureInfo.InvariantCulture));
}
