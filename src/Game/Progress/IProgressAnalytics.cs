namespace BubbleForest.Progress;

// Where the economy reports its analytics events.
public interface IProgressAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
