/*
 * Covers a store file that exists but cannot be read, where the player's data may still be good.
 * The store must then turn read-only, refuse and count saves, report once and leave the file where
 * it is. Openers supplies the failures, passed to the store's constructor in place of its usual
 * way of opening. The last test counts a failed write on a store that can otherwise save.
 */
namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

public sealed class StoreUnreadableFileTests : StoreFixture
{
    private const string Saved = "{\"Gems\": {\"int\": 500}, \"Lauched\": {\"int\": 1}}";

    /// <summary>
    /// The first two throw without touching the disk; the third really opens the file, so it
    /// depends on the mode MakeUnreadable sets.
    /// </summary>
    private static readonly Dictionary<string, Func<string, Stream>> Openers = new()
    {
        ["no permission"] = _ => throw new UnauthorizedAccessException("Access to the path is denied."),
        ["a failing disk"] = _ => throw new IOException("Input/output error"),
        ["mode 000 read for real"] = path => new FileStream(path, FileMode.Open, FileAccess.Read),
    };

    // Root reads through permission bits, so the real mode-000 case only proves something for other users.
    public static TheoryData<string> Causes => new(Openers.Keys.Where(k => !k.EndsWith("for real") || Environment.UserName != "root"));

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_file_that_cannot_be_read_is_left_alone_and_never_saved_over(string cause)
    {
        File.WriteAllText(StorePath, Saved);
        MakeUnreadable(StorePath);

        var store = new JsonFileStore(StorePath, Reports.Add, Openers[cause]);
        store.SetInt("Gems", 25);
        // Three tries show that each refused save is counted while the report is made only once.
        bool[] saves = [store.Save(), store.Save(), store.Save()];

        Assert.True(store.IsReadOnly);
        Assert.Equal([false, false, false], saves);
        Assert.Equal(3, store.FailedSaves);
        Assert.Equal(store.LoadProblem, Assert.Single(Reports));
        Assert.Contains(StorePath, store.LoadProblem);
        // Neither a set-aside copy nor a temporary file may appear beside the store.
        Assert.Equal([StorePath], Directory.GetFileSystemEntries(Folder.Path));
        // Permissions come back first, or the reads below would fail too. The file must still hold
        // 500, not the 25 set in memory.
        MakeReadable(StorePath);
        Assert.Equal(Saved, File.ReadAllText(StorePath));
        Assert.Equal(500, Open().GetInt("Gems"));
    }

    [Fact]
    public void The_report_names_missing_permission_in_plain_words()
    {
        // This file stays readable, so the message can only come from the exception the opener
        // throws.
        File.WriteAllText(StorePath, Saved);

        var store = new JsonFileStore(StorePath, Reports.Add, Openers["no permission"]);

        Assert.Contains("no permission to read it", store.LoadProblem);
        Assert.Contains("nothing will be saved", store.LoadProblem);
        Assert.True(store.StartedEmpty);
    }

    [Fact]
    public void Failed_writes_are_counted_with_the_skipped_ones_and_a_good_save_does_not_reset_the_count()
    {
        var store = Open();
        // A folder in place of the temporary file makes the write fail; once it is deleted the
        // next save works, and the count must stay at 1.
        Directory.CreateDirectory(store.TempPath);
        Assert.False(store.Save());
        Directory.Delete(store.TempPath);

        Assert.True(store.Save());

        Assert.Equal(1, store.FailedSaves);
        Assert.False(store.IsReadOnly);
    }

    private static void MakeUnreadable(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.None);
        }
    }

    private static void MakeReadable(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }
}
