namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;

// The lines the player reads on screen when the store will not keep their progress, or lost some of it: found at
// start-up, or when a save first fails. The details went to stderr; the screen only says what it means for play.
// Each is handed out once per game, to whichever screen shows it first.
public sealed class StoreNotice
{
    public const string NotSaved = "Progress cannot be saved this time.";

    private readonly Queue<string> pending = new();
    private bool toldNotSaved;

    private static StoreNotice Current => Runtime.Current.Services.GetOrAdd(static () => new StoreNotice());

    // Keeps the words for the store just opened (null when all is well), for the next screen.
    public static void Prepare(string? text)
    {
        var notice = Current;
        notice.pending.Clear();
        notice.toldNotSaved = text == NotSaved;
        if (text is not null)
        {
            notice.pending.Enqueue(text);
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
        var notice = Current;
        if (notice.toldNotSaved)
        {
            return false;
        }
        notice.toldNotSaved = true;
        notice.pending.Enqueue(NotSaved);
        return true;
    }

    // The next pending words, each handed out only once.
    public static string? Take() => Current.pending.TryDequeue(out var text) ? text : null;
}
