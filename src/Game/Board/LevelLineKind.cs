/*
 * Tells the parsers how to read each level-file line.
 */
namespace BubbleForest.Board;

public enum LevelLineKind
{
    Mode,
    Size,
    Limit,
    Boosts,
    ColorLimit,
    Stars,
    /// <summary>
    /// The fallback when no keyword prefix matches.
    /// </summary>
    Grid,
}
