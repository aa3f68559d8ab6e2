namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

// The one line the player reads on screen when the store at start-up will not keep their progress, or lost
// some of it. The details went to stderr; the screen only says what it means for play. Class-wide because
// it is found at start-up and shown by the first level screen, once per process.
public static class StoreNotice
{
    public const string NotSaved = "Progress cannot be saved this time.";

    private static string? pending;

    // Keeps the words for the store just opened (null when all is well), for the next level screen.
    public static void Prepare(string? text) => pending = text;

    // The words for the store as it loaded, or null when it loaded cleanly.
    public static string? For(JsonFileStore store) => store switch
    {
        { IsReadOnly: true } => "Your saved progress could not be read, so this game will not be saved.",
        { SetAsidePath: not null, StartedEmpty: true } => "Your saved progress was damaged; a copy was kept and play starts afresh.",
        { SetAsidePath: not null } => "Some saved progress was damaged and left out; a copy of the file was kept.",
        _ => null,
    };

    // The pending words, handed out only once.
    public static string? Take()
    {
        string? text = pending;
        pending = null;
        return text;
    }
}
