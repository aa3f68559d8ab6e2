namespace BubbleForest.Common;

// What a GET brought back: the body, or why there is none.
public sealed record FetchResult(byte[]? Body, string? Error, bool TimedOut = false)
{
    public static FetchResult Failed(string error) => new(null, error);
}
