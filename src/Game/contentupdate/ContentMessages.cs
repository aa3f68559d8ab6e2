/*
 * Fixed lines that ContentUpdate shows on its progress screen, the failure ones also being kept in
 * ContentReport.Problem.
 */
namespace BubbleForest.ContentUpdate;

// What the splash tells the player when the level update could not finish.
public static class ContentMessages
{
    public const string Updating = "Updating the levels...";
    public const string ListTimedOut = "The level server took too long to answer. You play the levels you have.";
    public const string ListFailed = "The level server could not be reached. You play the levels you have.";
    public const string FileFailed = "A new level could not be downloaded. You play the levels you have.";
    /// <summary>
    /// The one failure that does not halt the update; a later halting failure replaces this line.
    /// </summary>
    public const string FileDamaged = "Some new levels arrived damaged and were left out. The next start tries again.";
    public const string NotSaved = "The levels could not be saved on this computer. You play the built-in levels.";
}
