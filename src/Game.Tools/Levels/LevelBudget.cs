namespace BubbleForest.Levels;

// A measured level's moves and the share of the bot's measured runs they would have won.
public readonly record struct LevelBudget(int Moves, double Share);
