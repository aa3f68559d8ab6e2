namespace BubbleForest.Notifications;

using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using BubbleForest.Common;

/// <summary>
/// The notification plugin on the desktop: it reads the record back into the notifications it lists, keeps
/// them, and when each one's delay has passed posts it through the desktop's notifier ("notify-send", with the
/// title and text as their own arguments, never through a shell). Without a notifier it only keeps the list.
/// </summary>
public sealed class DesktopNotifications(string? notifier) : INotificationPlugin, IDisposable
{
    public const string Notifier = "notify-send";
    private const int FieldsPerNotification = 14;

    // The longest wait a timer takes (2^32 - 2 ms), in whole seconds; a later notification is posted then.
    public const int MaxDelaySeconds = 4_294_967;

    private readonly object gate = new();
    private readonly Dictionary<int, (ScheduledNotification Notification, Timer? Timer)> scheduled = [];

    public static DesktopNotifications ForThisDesktop() => new(ProgramPath.Find(Notifier));

    /// <summary>The notifier it posts through, or null when it only keeps the list.</summary>
    public string? NotifierPath => notifier;

    public IReadOnlyList<ScheduledNotification> Scheduled
    {
        get
        {
            lock (gate)
            {
                return scheduled.Values.Select(s => s.Notification).ToList();
            }
        }
    }

    public void CreateService(string record, string className)
    {
        foreach (var notification in Read(record))
        {
            lock (gate)
            {
                Cancel(notification.Id);
                var timer = notifier is null ? null
                    : new Timer(_ => Post(notification), null, TimeSpan.FromSeconds(Math.Clamp(notification.DelayInSeconds, 0, MaxDelaySeconds)), Timeout.InfiniteTimeSpan);
                scheduled[notification.Id] = (notification, timer);
            }
        }
    }

    public void DestroyService() => RemoveAllPreviousNotifications();

    public void RemoveNotification(int id)
    {
        lock (gate)
        {
            Cancel(id);
        }
    }

    public void RemoveAllPreviousNotifications()
    {
        lock (gate)
        {
            foreach (var id in scheduled.Keys.ToList())
            {
                Cancel(id);
            }
        }
    }

    public void Dispose() => RemoveAllPreviousNotifications();

    /// <summary>The notifications a record lists; a record that does not add up lists none.</summary>
    public static List<ScheduledNotification> Read(string record)
    {
        string[] fields = record.Split(';');
        if (!int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            || count < 0 || fields.Length != 1 + count * FieldsPerNotification + 1)
        {
            return [];
        }
        var list = new List<ScheduledNotification>();
        for (int i = 0; i < count; i++)
        {
            int at = 1 + i * FieldsPerNotification;
            if (int.TryParse(fields[at], CultureInfo.InvariantCulture, out int id) && int.TryParse(fields[at + 1], CultureInfo.InvariantCulture, out int delay))
            {
                list.Add(new ScheduledNotification(id, delay, fields[at + 3], fields[at + 4]));
            }
        }
        return list;
    }

    public static ProcessStartInfo StartInfo(string notifier, ScheduledNotification notification)
    {
        var info = new ProcessStartInfo(notifier) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add("--app-name=BubbleForest");
        info.ArgumentList.Add("--");
        info.ArgumentList.Add(notification.Title);
        info.ArgumentList.Add(notification.Text);
        return info;
    }

    private void Post(ScheduledNotification notification)
    {
        lock (gate)
        {
            if (!scheduled.Remove(notification.Id, out var entry) || entry.Notification != notification)
            {
                return;
            }
            entry.Timer?.Dispose();
        }
        try
        {
            using var process = Process.Start(StartInfo(notifier!, notification));
        }
        catch (Win32Exception)
        {
            // The notifier went away since start-up; a missed notification harms nothing.
        }
    }

    private void Cancel(int id)
    {
        if (scheduled.Remove(id, out var entry))
        {
            entry.Timer?.Dispose();
        }
    }
}
