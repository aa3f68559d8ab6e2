namespace BubbleForest.Bot;

// One level in the certification report: the file that was played (its MD5), what each bot did, and the bars
// it missed (the casual bot's marked so).
public sealed record LevelCertificate(int Level, string File, bool Milestone, BotSummary Bot, BotSummary? Casual, IReadOnlyList<string> Failures);
