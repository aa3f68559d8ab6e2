/*
 * Checks what happens when a key holds another kind than the one read, and what counts as a store
 * that started empty. HandEdited is valid JSON with two entries of the wrong kind, so it loads
 * quietly and only the reads are reported. FirstContents pairs file contents with the expected
 * StartedEmpty, and the last test follows the same flag through PlayerPrefs.
 */
namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

public sealed class StoreWrongKindTests : StoreFixture
{
    private const string HandEdited = """
        {
          "Gems": {"string": "25"},
          "Lauched": {"int": 1},
          "Volume": {"int": 1}
        }
        """;

    /// <summary>
    /// Blank, entry-free and cut-off files count as empty. An entry of the wrong kind, or of a kind
    /// like bool, still shows that something was stored.
    /// </summary>
    public static TheoryData<string, bool> FirstContents => new()
    {
        { "", true },
        { "{}", true },
        { "{\"Gems\": {\"int\": 2", true },
        { "{\"Gems\": {\"string\": \"25\"}}", false },
        { "{\"Gems\": {\"bool\": true}}", false },
        { HandEdited, false },
    };

    [Fact]
    public void A_read_of_the_wrong_kind_is_reported_once_and_the_file_is_kept_before_a_save_replaces_it()
    {
        File.WriteAllText(StorePath, HandEdited);
        var store = Open();
        Assert.Empty(Reports);

        Assert.Equal(0, store.GetInt("Gems"));
        // The second read of the same key must not add a second report.
        Assert.Equal(0, store.GetInt("Gems"));
        // The stored int 1 is not converted to 1f; the caller's default comes back.
        Assert.Equal(0.5f, store.GetFloat("Volume", 0.5f));
        store.SetInt("Gems", 0);
        Assert.True(store.Save());

        Assert.Equal(2, Reports.Count);
        Assert.Contains("\"Gems\" holds a string where an int is read", Reports[0]);
        Assert.Contains("\"Volume\" holds an int where a float is read", Reports[1]);
        // Both reports name the same kept copy, and the single match below confirms that no second
        // one was made.
        Assert.All(Reports, r => Assert.Contains(store.SetAsidePath!, r));
        Assert.Equal(HandEdited, File.ReadAllText(store.SetAsidePath!));
        Assert.Single(Directory.GetFiles(Folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void Keys_of_any_kind_count_as_present()
    {
        File.WriteAllText(StorePath, HandEdited);

        var store = Open();

        Assert.True(store.HasKey("Gems"));
        Assert.Equal(1, store.GetInt("Lauched"));
        Assert.False(store.HasKey("Coins"));
        Assert.Empty(Reports);
    }

    [Theory]
    [MemberData(nameof(FirstContents))]
    public void Only_a_store_that_held_nothing_started_empty_whatever_is_written_after(string content, bool startedEmpty)
    {
        File.WriteAllText(StorePath, content);

        var store = Open();
        // Writes before the check, so the flag must describe what was loaded and not what the
        // store holds now.
        store.SetInt("OpenLevel", 12);

        Assert.Equal(startedEmpty, store.StartedEmpty);
    }

    [Fact]
    public void A_new_player_has_no_file_and_PlayerPrefs_says_the_store_started_empty()
    {
        // The store is static, so it is put back in the finally block, or later tests would
        // inherit one whose folder is gone.
        var previous = PlayerPrefs.Store;
        try
        {
            PlayerPrefs.Store = Open();
            PlayerPrefs.SetInt("OpenLevel", 12);
            Assert.True(PlayerPrefs.Save());
            Assert.True(PlayerPrefs.StartedEmpty);

            // This open finds the file saved above, so the same player no longer counts as new.
            PlayerPrefs.Store = Open();
            Assert.False(PlayerPrefs.StartedEmpty);
        }
        finally
        {
            PlayerPrefs.Store = previous;
        }
    }
}
