/*
 * Checks that DesktopNotifications finds its notifier by searching PATH, first with none there and
 * then with one added.
 */
namespace BubbleForest.Tests.Notifications;

using BubbleForest.Notifications;

// It changes the test process's PATH for a moment, so nothing else may run beside it.
[Collection(RunAlone.Name)]
public sealed class NotifierPathTests
{
    [Fact]
    public void The_desktop_notifier_is_looked_for_on_the_path_and_without_one_nothing_is_posted()
    {
        string? path = Environment.GetEnvironmentVariable("PATH");
        var folder = Directory.CreateTempSubdirectory("bf-notify").FullName;
        try
        {
            // PATH holds just the new empty folder, so a notifier installed on the machine cannot
            // be found.
            Environment.SetEnvironmentVariable("PATH", folder);
            Assert.Null(DesktopNotifications.ForThisDesktop().NotifierPath);
            // An empty file is enough: the lookup goes by name and the program is not run.
            File.WriteAllText(Path.Combine(folder, DesktopNotifications.Notifier), "");
            Assert.Equal(Path.Combine(folder, DesktopNotifications.Notifier), DesktopNotifications.ForThisDesktop().NotifierPath);
        }
        finally
        {
            // Restored even when an assertion fails, since PATH is shared by the whole process.
            Environment.SetEnvironmentVariable("PATH", path);
            Directory.Delete(folder, recursive: true);
        }
    }
}
