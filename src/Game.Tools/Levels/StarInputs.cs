namespace BubbleForest.Levels;

using BubbleForest.Board;

// What a star rule may look at: the level, its balls and the moves the player really gets.
public readonly record struct StarInputs(int Level, ModeGame Mode, int Balls, int PlayableMoves);
