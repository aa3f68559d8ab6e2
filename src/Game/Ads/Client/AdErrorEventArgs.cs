/*
 * Carries the host's failure text to OnFailure handlers, empty if no string came.
 */
namespace BubbleForest.Ads.Client;

public sealed class AdErrorEventArgs(string errorMessage) : EventArgs
{
    public string ErrorMessage { get; } = errorMessage;
}
