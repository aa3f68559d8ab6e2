namespace BubbleForest.Levels;

// One Level as the generator made it: the plan, the grid, the moves and Stars, and the file Text.
public sealed record GeneratedLevel(LevelPlan Plan, LevelGrid Grid, int Balls, int PlayableMoves, StarThresholds Stars, string Text);
