/*
 * Drives JsonFileStore against places where a write cannot succeed or a folder is in the way. One
 * test swaps in its own stream opener to turn failure on and off at will; the others put real
 * folders and a symbolic link into the fixture's folder. Outcomes are read from what Save returns,
 * from the reports, and from a second store opened on the same file.
 */
namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

// Saves that cannot reach the disk, and folders standing where the store writes: a failure is told once while it
// lasts, a folder in the way is damage (moved aside whole), and a linked store is written through its link.
public sealed class StoreSaveFailureTests : StoreFixture
{
    private const int Saves = 14;

    public static TheoryData<string, Exception> WriteFailures => new()
    {
        { "a full disk", new IOException("No space left on device") },
        { "a read-only data folder", new UnauthorizedAccessException("Access to the path is denied.") },
    };

    [Theory]
    [MemberData(nameof(WriteFailures))]
    public void A_save_that_keeps_failing_is_told_once_and_again_only_after_one_got_through(string what, Exception failure)
    {
        // The opener captures this variable itself, not its value, so flipping it later changes
        // what the same store meets on its next save.
        bool failing = true;
        var store = new JsonFileStore(StorePath, Reports.Add, OpenRead, path => failing ? throw failure : File.Create(path));

        for (int save = 0; save < Saves; save++)
        {
            store.SetInt("Gems", save);
            Assert.False(store.Save(), what);
        }
        // Fourteen failed saves are all counted, yet they add up to one report.
        Assert.Equal((Saves, 1), (store.FailedSaves, Reports.Count));
        Assert.False(File.Exists(StorePath));

        failing = false;
        Assert.True(store.Save());
        failing = true;
        // Nothing was set since the good save, yet this one fails: Save goes to the disk even
        // without a change.
        Assert.False(store.Save());
        Assert.Equal(2, Reports.Count);
        // The last value set, 13, survives on disk although a later save failed.
        Assert.Equal(Saves - 1, Open().GetInt("Gems"));
    }

    [Fact]
    public void A_folder_named_as_the_store_is_set_aside_whole_and_saves_go_on()
    {
        Directory.CreateDirectory(StorePath);
        File.WriteAllText(Path.Combine(StorePath, "inside.txt"), "someone's");

        var store = Open();

        Assert.Contains("is a folder", store.LoadProblem);
        AssertSetAsideAndStartedAfresh(store, path => File.ReadAllText(Path.Combine(path, "inside.txt")), "someone's");
    }

    [Fact]
    public void A_folder_where_saves_write_their_temporary_file_is_set_aside_and_the_store_loads_and_saves()
    {
        File.WriteAllText(StorePath, "{\"Gems\": {\"int\": 40}}");
        // The folder occupies the very path of the temporary file, while the store file beside it
        // is intact and must still load.
        Directory.CreateDirectory(StorePath + ".tmp");

        var store = Open();
        store.SetInt("Lifes", 3);

        Assert.Equal(40, store.GetInt("Gems"));
        Assert.True(store.Save());
        Assert.Single(Reports);
        Assert.Single(Directory.GetDirectories(Folder.Path, JsonFileStore.FileName + ".tmp.corrupt-*"));
        Assert.Equal(3, Open().GetInt("Lifes"));
    }

    [Fact]
    public void A_linked_store_is_saved_through_its_link()
    {
        string kept = Directory.CreateDirectory(Path.Combine(Folder.Path, "elsewhere")).FullName;
        string real = Path.Combine(kept, "mine.json");
        File.WriteAllText(real, "{\"Gems\": {\"int\": 40}}");
        File.CreateSymbolicLink(StorePath, real);

        var store = Open();
        store.SetInt("Gems", 41);

        Assert.True(store.Save());
        // Replacing the path itself with a new file would leave no link here and an outdated file
        // behind it.
        Assert.Equal(real, new FileInfo(StorePath).LinkTarget);
        Assert.Equal(41, new JsonFileStore(real).GetInt("Gems"));
        Assert.Empty(Reports);
    }

    private static Stream OpenRead(string path) => File.OpenRead(path);
}
