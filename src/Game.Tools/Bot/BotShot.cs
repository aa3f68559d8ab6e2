namespace BubbleForest.Bot;

// A shot the bot decided on: the aim in degrees from straight up, and whether to swap the waiting balls first.
public readonly record struct BotShot(float Degrees, bool SwitchFirst, double Value);
