namespace BubbleForest.Notifications;

// A notification the desktop stand-in is holding until its time comes.
public sealed record ScheduledNotification(int Id, int DelayInSeconds, string Title, string Text);
