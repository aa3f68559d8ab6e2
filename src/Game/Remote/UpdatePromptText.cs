namespace BubbleForest.Remote;

// The words of the update prompt in one language.
public sealed record UpdatePromptText(string Title, string Positive, string Negative);
