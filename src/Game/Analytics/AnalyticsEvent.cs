namespace BubbleForest.Analytics;

// One reported event: when, its name and its string parameters.
public sealed record AnalyticsEvent(DateTime Time, string Name, IReadOnlyDictionary<string, string> Parameters);
