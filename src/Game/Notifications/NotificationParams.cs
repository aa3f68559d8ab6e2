namespace BubbleForest.Notifications;

using BubbleForest.Engine.Rendering;

// One local notification: what it shows, when after the service starts, and how it calls for attention.
public sealed class NotificationParams(int notificationId, string tickerText, string contentTitle, string contentText, string smallIcon)
{
    public bool Vibrate { get; set; }
    public bool Sound { get; set; }
    public string LargeIconPath { get; set; } = "";
    public int DelayInSeconds { get; set; }
    public Color NewIconStyleColor { get; set; } = new(0f, 0f, 0f, 0f);
    public LedParams? LedParameters { get; set; }
    public string TickerText { get; set; } = tickerText;
    public string ContentTitle { get; set; } = contentTitle;
    public string ContentText { get; set; } = contentText;
    public string SmallIcon { get; set; } = smallIcon;
    public int NotificationId { get; set; } = notificationId;
}
