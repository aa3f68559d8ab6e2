namespace BubbleForest.Bot;

// One level in the certification report: the file that was played (its MD5), what the bot did, and the bars it missed.
public sealed record LevelCertificate(int Level, string File, bool Milestone, BotSummary Bot, IReadOnlyList<string> Failures);
