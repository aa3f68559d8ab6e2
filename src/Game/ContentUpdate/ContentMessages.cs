/*
 * Holds the player texts of ContentUpdate: apart from Updating, each goes through Halt, which ends
 * the update and replaces any earlier message, or Skip, which drops one file and keeps the first
 * message.
 */
namespace BubbleForest.ContentUpdate;

// What the splash tells the player when the level update could not finish.
public static class ContentMessages
{
    public const string Updating = "Updating the levels...";
    public const string ListTimedOut = "The level server took too long to answer. You play the levels you have.";
    public const string ListFailed = "The level server could not be reached. You play the levels you have.";
    public const string FileFailed = "A new level could not be downloaded. You play the levels you have.";
    public const string FileDamaged = "Some new levels arrived damaged and were left out. The next start tries again.";
    public const string FileNotSaved = "A new level could not be saved on this computer and was left out. You play the levels you have.";
    /// <summary>
    /// Also chosen when the deadline shortened a request's wait: with 3 s left of a usual 10, a
    /// list time-out gives this, not ListTimedOut.
    /// </summary>
    public const string TookTooLong = "The level update took too long and was stopped. You play the levels you have.";
    public const string VaultFull = "The new levels need more room than they are given and were not all saved. You play the levels you have.";
    public const string UpdateNotSaved = "The new levels could not be saved on this computer. You play the levels you have.";
    /// <summary>
    /// Halts the built-in copy, before the server is asked for anything.
    /// </summary>
    public const string NotSaved = "The levels could not be saved on this computer. You play the built-in levels.";
}
