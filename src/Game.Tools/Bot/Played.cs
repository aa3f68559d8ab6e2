namespace BubbleForest.Bot;

// What a certification played: each bot's summaries and how many runs a level each bot had.
public sealed record Played(IReadOnlyList<BotSummary> Greedy, int Runs, IReadOnlyList<BotSummary> Casual, int CasualRuns);
