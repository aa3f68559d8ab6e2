namespace BubbleForest.Engine.Tests.Storage;

using System.Text;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;
using BubbleForest.Engine.Timing;

public sealed class JsonFileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = new();

    // The game whose wall clock and store a test sets.
    private readonly HeadlessHost host = new();

    public void Dispose() => folder.Dispose();

    private string StorePath => folder.File(JsonFileStore.FileName);

    private JsonFileStore Open() => JsonFileStore.InDirectory(folder.Path, reports.Add);

    /// <summary>
    /// Leaves a valid file with one entry of each kind. AssertHoldsSavedState expects these same
    /// values, so the two must change together.
    /// </summary>
    private JsonFileStore SavedStore()
    {
        var store = Open();
        store.SetInt("Gems", 25);
        store.SetFloat("Volume", 0.1f);
        store.SetString("DateOfExit", "12/18/2026 1:05:07 PM");
        Assert.True(store.Save());
        return store;
    }

    private static void AssertHoldsSavedState(JsonFileStore store)
    {
        Assert.Equal(25, store.GetInt("Gems"));
        Assert.Equal(0.1f, store.GetFloat("Volume"));
        Assert.Equal("12/18/2026 1:05:07 PM", store.GetString("DateOfExit"));
    }

    /// <summary>
    /// Holds values that text formatting easily damages: negative zero, the smallest and largest
    /// magnitudes, and the non-finite ones, which JSON numbers cannot express. 16777217 is 2^24 +
    /// 1, which a float cannot hold, so the literal is already rounded to 16777216.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 16777217f, 1e-30f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("F", value);
        Assert.True(store.Save());

        // The default differs from each tested value, so a lost entry cannot pass as a correct
        // one.
        float loaded = Open().GetFloat("F", 42f);

        // Compares bits because 0 and -0 are equal as floats, which would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
    }

    [Fact]
    public void All_three_kinds_survive_a_new_store_and_the_file_has_the_agreed_shape()
    {
        var store = SavedStore();
        store.SetInt("Min", int.MinValue);
        store.SetString("Text", "quote \" slash \\ newline \n ünïcode 松鼠");
        store.SetString("Empty", "");
        Assert.True(store.Save());

        var loaded = Open();

        AssertHoldsSavedState(loaded);
        Assert.Equal(int.MinValue, loaded.GetInt("Min"));
        Assert.Equal("quote \" slash \\ newline \n ünïcode 松鼠", loaded.GetString("Text"));
        Assert.True(loaded.HasKey("Empty"));
        Assert.Null(loaded.Problem);
        // Line breaks and spaces are removed so that the checks do not depend on the file's
        // indentation.
        string json = File.ReadAllText(StorePath).ReplaceLineEndings("").Replace(" ", "");
        Assert.Contains("\"Gems\":{\"int\":25}", json);
        Assert.Contains("\"Volume\":{\"float\":0.1}", json);
        Assert.StartsWith("{", json);
    }

    [Fact]
    public void Typed_reads_of_another_kind_or_a_missing_key_give_the_default()
    {
        var store = SavedStore();

        Assert.Equal(7, store.GetInt("DateOfExit", 7));
        // Kinds are not converted: the stored int 25 is not read as 25.0, and the default comes
        // back instead.
        Assert.Equal(2.5f, store.GetFloat("Gems", 2.5f));
        Assert.Equal("none", store.GetString("Volume", "none"));
        Assert.Equal(-1, store.GetInt("Missing", -1));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_save()
    {
        var store = SavedStore();
        store.DeleteKey("Gems");
        Assert.True(store.Save());

        var loaded = Open();

        Assert.False(loaded.HasKey("Gems"));
        Assert.True(loaded.HasKey("Volume"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_without_a_problem()
    {
        var store = Open();

        Assert.False(store.HasKey("Gems"));
        Assert.Null(store.Problem);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("{\"Gems\": {\"int\": 2")]
    [InlineData("{\"Gems\": {\"int\": 25}}, garbage")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\"just a string\"")]
    [InlineData("")]
    [InlineData("\u0000\u0001\u0002")]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(StorePath, content);
        // Fixing the clock makes the suffix of the set-aside name predictable: 2026-12-18 13:05:07
        // becomes 20261218130507.
        WallClock.Provider = () => new DateTime(2026, 12, 18, 13, 5, 7, DateTimeKind.Local);

        var store = Open();

        Assert.False(store.HasKey("Gems"));
        Assert.NotNull(store.Problem);
        // The problem is reported exactly once, with the same text that Problem holds.
        Assert.Equal([store.Problem], reports);
        Assert.Equal(StorePath + ".corrupt-20261218130507", store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        // The unreadable file is moved, not copied, which leaves its place free for the next save.
        Assert.False(File.Exists(StorePath));
    }

    [Fact]
    public void A_second_unreadable_file_in_the_same_second_gets_its_own_name()
    {
        WallClock.Provider = () => new DateTime(2026, 12, 18, 13, 5, 7, DateTimeKind.Local);
        File.WriteAllText(StorePath, "first{");
        var first = Open();
        File.WriteAllText(StorePath, "second{");

        var second = Open();

        // The plain name is already taken in that second, so a counter is added and the first file
        // is not overwritten.
        Assert.Equal(StorePath + ".corrupt-20261218130507-1", second.SetAsidePath);
        Assert.Equal("first{", File.ReadAllText(first.SetAsidePath!));
        Assert.Equal("second{", File.ReadAllText(second.SetAsidePath!));
    }

    [Fact]
    public void Entries_of_the_wrong_shape_are_skipped_reported_and_the_original_kept()
    {
        // Only Gems and DateOfExit are valid. TooBig exceeds the int maximum of 2147483647, and
        // the others have a fraction, the wrong number of members, no object at all, an unknown
        // kind or a value that does not match its kind.
        const string content = """
            {
              "Gems": {"int": 25},
              "TooBig": {"int": 3000000000},
              "Fraction": {"int": 1.5},
              "TwoMembers": {"int": 1, "float": 2},
              "NoMember": {},
              "Bare": 5,
              "Null": null,
              "UnknownKind": {"bool": true},
              "TextAsFloat": {"float": "fast"},
              "NumberAsString": {"string": 12},
              "DateOfExit": {"string": "yesterday"}
            }
            """;
        File.WriteAllText(StorePath, content);

        var store = Open();

        Assert.Equal(25, store.GetInt("Gems"));
        Assert.Equal("yesterday", store.GetString("DateOfExit"));
        foreach (var bad in new[] { "TooBig", "Fraction", "TwoMembers", "NoMember", "Bare", "Null", "UnknownKind", "TextAsFloat", "NumberAsString" })
        {
            Assert.False(store.HasKey(bad), bad);
            Assert.Contains(bad, store.Problem);
        }
        // Nine bad entries give one report that names them all, not nine reports.
        Assert.Single(reports);
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        // Because the file is readable as a whole, it stays in place and the set-aside file is an
        // extra copy.
        Assert.True(File.Exists(StorePath));
    }

    [Theory]
    [InlineData("{\"Gems\": {\"int\": 99")]
    [InlineData("")]
    [InlineData("{\"Gems\": {\"int\": 99}}")]
    public void A_save_cut_off_before_its_rename_leaves_the_last_saved_state(string tempContent)
    {
        SavedStore();
        // Imitates a save that stopped before the rename. The third case is complete, valid JSON,
        // yet its 99 must be ignored in favour of the saved 25.
        File.WriteAllText(StorePath + ".tmp", tempContent);

        var store = Open();

        AssertHoldsSavedState(store);
        Assert.Null(store.Problem);
        // Opening the store also clears away the leftover temporary file.
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void A_truncated_store_file_is_set_aside_and_a_later_save_starts_it_afresh()
    {
        SavedStore();
        byte[] whole = File.ReadAllBytes(StorePath);
        // Half of the bytes cannot be a complete JSON object, so the store must treat the file as
        // unreadable.
        File.WriteAllBytes(StorePath, whole[..(whole.Length / 2)]);
        var store = Open();
        Assert.NotNull(store.SetAsidePath);
        store.SetInt("Gems", 3);

        Assert.True(store.Save());

        Assert.Equal(3, Open().GetInt("Gems"));
    }

    [Fact]
    public void A_failed_save_returns_false_keeps_the_old_file_and_says_why()
    {
        var store = SavedStore();
        byte[] before = File.ReadAllBytes(StorePath);
        // A folder where the temporary file goes stops the write even for root, unlike a read-only folder.
        Directory.CreateDirectory(store.TempPath);
        store.SetInt("Gems", 0);

        Assert.False(store.Save());

        Assert.Contains("Could not save", store.Problem);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        // Removes the obstacle before reopening, so the last check reads an ordinary folder.
        Directory.Delete(store.TempPath);
        AssertHoldsSavedState(Open());
    }

    [Fact]
    public void A_full_disk_fails_the_save_and_keeps_the_old_file()
    {
        var store = SavedStore();
        byte[] before = File.ReadAllBytes(StorePath);
        // On Linux, writes to /dev/full fail with a "no space left" error, so the link makes the
        // temporary file behave as if the disk were full.
        File.CreateSymbolicLink(store.TempPath, "/dev/full");
        store.SetString("DateOfExit", new string('x', 100_000));

        Assert.False(store.Save());

        Assert.NotNull(store.Problem);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        // The failed save must also remove what stood at the temporary path.
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void A_store_whose_folder_is_a_file_loads_empty_and_fails_to_save()
    {
        File.WriteAllText(folder.File("blocker"), "not a folder");
        var store = new JsonFileStore(Path.Combine(folder.File("blocker"), JsonFileStore.FileName), reports.Add);
        store.SetInt("Gems", 1);

        Assert.False(store.Save());

        // Opening and saving both meet the blocked path, but only one report may come out of the
        // two.
        Assert.Single(reports);
        Assert.Equal("not a folder", File.ReadAllText(folder.File("blocker")));
    }

    [Fact]
    public void A_read_only_folder_fails_the_save_and_keeps_the_old_file()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName == "root")
        {
            // Root writes through permission bits; the folder-in-the-way case above covers this path.
            return;
        }
        var store = SavedStore();
        // Without the write bit no temporary file can be created, while read and execute still let
        // the later Open load the old file.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        store.SetInt("Gems", 0);

        Assert.False(store.Save());

        AssertHoldsSavedState(Open());
    }

    [Fact]
    public void PlayerPrefs_saves_through_the_installed_file_store()
    {
        PlayerPrefs.Store = Open();
        PlayerPrefs.SetInt("Gems", 8);
        Assert.True(PlayerPrefs.Save());

        Assert.Equal(8, Open().GetInt("Gems"));
    }

    [Fact]
    public void Utf8_byte_order_mark_is_accepted()
    {
        // Puts the UTF-8 preamble, the bytes EF BB BF, in front of otherwise valid JSON.
        File.WriteAllBytes(StorePath, [.. Encoding.UTF8.GetPreamble(), .. "{\"Gems\": {\"int\": 4}}"u8.ToArray()]);

        Assert.Equal(4, Open().GetInt("Gems"));
    }

    [Fact]
    public void A_broken_string_is_saved_with_a_replacement_character_instead_of_failing()
    {
        var store = Open();
        // A surrogate without its partner has no UTF-8 form. The key and the value each contain
        // one, so the reopened store has to be asked for the key with U+FFFD in its place.
        store.SetString("Half\ud800", "lone \udc00 surrogate");

        Assert.True(store.Save());

        Assert.Equal("lone \ufffd surrogate", Open().GetString("Half\ufffd"));
    }
}
