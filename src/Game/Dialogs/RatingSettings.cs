namespace BubbleForest.Dialogs;

// Where rating and support send the player. Settings: the desktop build has no store app, so rating opens the
// game's web page; set the real page and support address for a release.
public static class RatingSettings
{
    public const string StorePage = "https://www.example.com/bubbleforest/rate";
    public const string SupportAddress = "support@example.com";
    public const string MailSubject = "Support";
    public const string MailBody = "Edit Your Suggestion";
}
