namespace BubbleForest.Progress;

using BubbleForest.Engine.Storage;

// The lines the player reads on screen when the store will not keep their progress, or lost some of it: found at
// start-up, or when a save first fails. The details went to stderr; the screen only says what it means for play.
// Class-wide because the start-up's is found before any engine runtime exists; each is handed out once per
// process, to whichever screen shows it first.
public static class StoreNotice
{
    public const string NotSaved = "Progress cannot be saved this time.";

    private static readonly Queue<string> Pending = new();
    private static bool toldNotSaved;

    // Keeps the words for the store just opened (null when all is well), for the next screen.
    public static void Prepare(string? text)
    {
        Pending.Clear();
        toldNotSaved = text == NotSaved;
        if (text is not null)
        {
            Pending.Enqueue(text);
        }
    }

    // The words for the store as it loaded, or null when it loaded cleanly.
    public static string? For(JsonFileStore store) => store switch
    {
        { IsReadOnly: true } => "Your saved progress could not be read, so this game will not be saved.",
        { SetAsidePath: not null, StartedEmpty: true } => "Your saved progress was damaged; a copy was kept and play starts afresh.",
        { SavesBlocked: true } => NotSaved,
        { SetAsidePath: not null } => "Some saved progress was damaged and left out; a copy of the file was kept.",
        _ => null,
    };

    // A save failed (a full disk, a folder that cannot be written): said once, as a missing folder is. True the
    // first time, so the caller logs it once too.
    public static bool SavesFailing()
    {
        if (toldNotSaved)
        {
            return false;
        }
        toldNotSaved = true;
        Pending.Enqueue(NotSaved);
        return true;
    }

    // The next pending words, each handed out only once.
    public static string? Take() => Pending.TryDequeue(out var text) ? text : null;
}
