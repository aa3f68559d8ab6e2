/*
 * Checks how notifications travel from NotificationService to DesktopNotifications. The service
 * collects events and turns them into one semicolon-separated record; starting it leaves the
 * plugin with a Scheduled list, which most tests inspect. Other tests feed the plugin's reader
 * broken records, or look at the process start info it builds, without showing a notification.
 */
namespace BubbleForest.Tests.Notifications;

using BubbleForest.Engine.Rendering;
using BubbleForest.Notifications;

public sealed class NotificationServiceTests
{
    /// <summary>
    /// Built without a notifier program; the tests look only at its Scheduled list.
    /// </summary>
    private readonly DesktopNotifications plugin = new(notifier: null);

    private static NotificationParams Full() => new(1, "T", "A", "B", "i")
    {
        DelayInSeconds = 5,
        Vibrate = true,
        LargeIconPath = "l",
        Sound = true,
        LedParameters = new LedParams(Color.FromRgba(0, 255, 0), 200, 200),
        NewIconStyleColor = Color.FromRgba(0, 0, 255),
    };

    [Fact]
    public void The_record_has_every_field_followed_by_a_semicolon_with_or_without_a_light()
    {
        var service = new NotificationService(plugin);
        Assert.Equal("0;", service.NotificationEventsToString());

        service.CreateNotificationEvent(Full());
        // The leading 1 is the number of notifications, and 14 fields follow for each. The
        // lowercase true marks that a light is set. Colours are signed 32-bit ARGB: opaque green
        // 0xFF00FF00 prints as -16711936 and opaque blue 0xFF0000FF as -16776961.
        Assert.Equal("1;1;5;T;A;B;True;i;l;True;true;-16711936;200;200;-16776961;", service.NotificationEventsToString());

        service.CreateNotificationEvent(new NotificationParams(-7, "t", "Title", "Text", "s"));
        // Unset values keep their places: the missing large icon leaves an empty field and the
        // missing light leaves false and zeros, so the entry still has 14 fields. The count in
        // front rises to 2.
        Assert.EndsWith(";-7;0;t;Title;Text;False;s;;False;false;0;0;0;0;", service.NotificationEventsToString());
        Assert.StartsWith("2;", service.NotificationEventsToString());
    }

    [Fact]
    public void Stopping_clears_the_list_first_so_a_later_start_posts_only_what_came_after()
    {
        var service = new NotificationService(plugin);
        service.CreateNotificationEvent(Full());
        service.StartNotificationService();
        Assert.Equal([new ScheduledNotification(1, 5, "A", "B")], plugin.Scheduled);

        // Stopping must empty the service's own list as well as the plugin's; otherwise
        // notification 1 would come back with the next start.
        service.StopNotificationService();
        Assert.Empty(plugin.Scheduled);
        service.CreateNotificationEvent(new NotificationParams(2, "t", "Lives are full", "Come back and play", "s") { DelayInSeconds = 60 });
        service.StartNotificationService();

        Assert.Equal([new ScheduledNotification(2, 60, "Lives are full", "Come back and play")], plugin.Scheduled);
        service.RemoveSingleNotification(2);
        Assert.Empty(plugin.Scheduled);
    }

    // The record has no escape for ";": a text holding one would spoil the whole list, so only its notification stays out.
    [Theory]
    [InlineData(nameof(NotificationParams.TickerText))]
    [InlineData(nameof(NotificationParams.ContentTitle))]
    [InlineData(nameof(NotificationParams.ContentText))]
    [InlineData(nameof(NotificationParams.SmallIcon))]
    [InlineData(nameof(NotificationParams.LargeIconPath))]
    public void A_text_with_a_semicolon_is_refused_with_an_error_and_the_others_still_go(string field)
    {
        var errors = new List<string>();
        var service = new NotificationService(plugin, errors.Add);
        var bad = new NotificationParams(2, "t", "Title", "Text", "s");
        // The property is set by name, so one test body serves all five text fields. The bad
        // notification goes between two good ones to show that neither side is lost.
        typeof(NotificationParams).GetProperty(field)!.SetValue(bad, "one; two");
        service.CreateNotificationEvent(new NotificationParams(1, "t", "First", "a", "s"));
        service.CreateNotificationEvent(bad);
        service.CreateNotificationEvent(new NotificationParams(3, "t", "Third", "c", "s"));

        service.StartNotificationService();

        // Sorted, so the test does not depend on the order of the Scheduled list.
        Assert.Equal([1, 3], plugin.Scheduled.Select(n => n.Id).Order());
        var error = Assert.Single(errors);
        Assert.Contains("Notification 2", error);
        Assert.Contains(field, error);
    }

    // A timer takes at most 2^32 - 2 ms; a later delay is posted at that limit instead of failing the whole start.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(DesktopNotifications.MaxDelaySeconds + 1)]
    public void A_delay_past_what_a_timer_takes_is_clamped_and_the_list_is_still_scheduled(int delay)
    {
        // The limit is about 4,294,967 seconds, and int.MaxValue seconds lies far beyond it. The
        // program given here exits at once and shows nothing, and both delays far outlast the
        // test.
        using var desktop = new DesktopNotifications(notifier: "/bin/true");
        var service = new NotificationService(desktop);
        service.CreateNotificationEvent(new NotificationParams(1, "t", "Later", "x", "s") { DelayInSeconds = delay });
        // An ordinary delay after the long one shows that the rest of the list is still handled.
        service.CreateNotificationEvent(new NotificationParams(2, "t", "Soon", "x", "s") { DelayInSeconds = 3600 });

        service.StartNotificationService();

        Assert.Equal([1, 2], desktop.Scheduled.Select(n => n.Id).Order());
    }

    /// <summary>
    /// The rows are an empty record, a count that is no number, a count of 2 with fields for one
    /// notification, and a count of 1 with 16 fields instead of 14, because the semicolons inside
    /// the text split it. Each yields an empty list rather than entries with shifted fields.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x;")]
    [InlineData("2;1;5;T;A;B;True;i;l;True;false;0;0;0;0;")]
    [InlineData("1;1;5;T;A;B;with;semicolon;True;i;l;True;false;0;0;0;0;")]
    public void A_record_that_does_not_add_up_schedules_nothing(string record) => Assert.Empty(DesktopNotifications.Read(record));

    // Quotes, a leading dash and shell characters are the notification's own words, never options or commands.
    [Fact]
    public void The_desktop_notifier_gets_the_title_and_text_as_arguments_of_their_own()
    {
        var info = DesktopNotifications.StartInfo("/usr/bin/notify-send", new ScheduledNotification(3, 0, "-u critical", "\"x\"; rm -rf ~ $(id)"));

        // The "--" ends the options, so a title that begins with a dash is read as a title.
        Assert.Equal(["--app-name=BubbleForest", "--", "-u critical", "\"x\"; rm -rf ~ $(id)"], info.ArgumentList);
        // ProcessStartInfo takes either ArgumentList or Arguments, not both, so the string form
        // has to stay empty.
        Assert.Equal("", info.Arguments);
        Assert.False(info.UseShellExecute);
    }
}
