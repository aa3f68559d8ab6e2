namespace BubbleForest.Levels;

// One level as the generator made it: the plan, the grid, the moves and stars, and the file text.
public sealed record GeneratedLevel(LevelPlan Plan, LevelGrid Grid, int Balls, int PlayableMoves, StarThresholds Stars, string Text);
