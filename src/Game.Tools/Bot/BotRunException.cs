namespace BubbleForest.Bot;

// A bot run that could not be played to its end: the level failed to build or stopped answering.
public sealed class BotRunException(string message) : Exception(message);
