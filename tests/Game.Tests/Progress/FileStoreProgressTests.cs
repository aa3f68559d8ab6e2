namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

// The economy over the real prefs.json: a process that dies keeps what was last saved, and a damaged
// file gives a clear message and a fresh profile instead of a crash.
public sealed class FileStoreProgressTests : ProgressTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("bf-progress").FullName;

    private string File => Path.Combine(folder, JsonFileStore.FileName);

    [Fact]
    public void A_process_killed_after_a_buy_keeps_the_buy_and_loses_only_the_unsaved_launch_count()
    {
        PlayerPrefs.Store = JsonFileStore.InDirectory(folder);
        var holder = CreateHolder();
        holder.BuyBoost(BoostType.BombBallBoost, 3, 12);
        Data.SetLaunchCount(5);

        // No pause, no disable: the next process just opens the file.
        PlayerPrefs.Store = JsonFileStore.InDirectory(folder);
        var next = CreateHolder();

        Assert.Equal((13, 3, 8), (PlayerEconomy.Current.Coins, next.BombBallBoost, PlayerEconomy.Current.Lives));
        Assert.Equal(0, Data.GetLaunchCount());
    }

    [Theory]
    [InlineData("{\"Gems\": {\"int\": 4")]
    [InlineData("not json at all")]
    public void A_damaged_store_is_reported_and_the_game_starts_from_a_fresh_profile(string contents)
    {
        System.IO.File.WriteAllText(File, contents);
        var problems = new List<string>();
        PlayerPrefs.Store = JsonFileStore.InDirectory(folder, problems.Add);

        CreateHolder();

        Assert.NotEmpty(problems);
        Assert.Equal((25, 8), (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives));
    }

    // Entries of the wrong kind or shape still mark a returning player: a first-launch grant would overwrite their coins.
    [Theory]
    [InlineData("{\"Lauched\": {\"string\": \"1\"}, \"Gems\": {\"int\": 500}}", 500)]
    [InlineData("{\"Lauched\": {\"float\": 1.0}, \"Gems\": {\"int\": 500}}", 500)]
    [InlineData("{\"Gems\": {\"string\": 12}}", 0)]
    public void A_store_with_entries_but_no_readable_launch_counter_is_not_a_first_launch(string contents, int coins)
    {
        System.IO.File.WriteAllText(File, contents);
        PlayerPrefs.Store = JsonFileStore.InDirectory(folder);

        CreateHolder();
        Host.Runtime.SetPaused(true);

        Assert.False(PlayerEconomy.Current.FirstTime);
        Assert.Equal(coins, PlayerEconomy.Current.Coins);
        Assert.Equal(coins, JsonFileStore.InDirectory(folder).GetInt("Gems"));
    }

    [Fact]
    public void A_store_that_could_not_be_read_skips_its_saves_without_a_warning_each_time()
    {
        System.IO.File.WriteAllText(File, "{\"Gems\": {\"int\": 500}}");
        var store = new JsonFileStore(File, null, Unreadable);
        PlayerPrefs.Store = store;
        var holder = CreateHolder();

        holder.BuyBoost(BoostType.AimBoost, 1, 5);
        Host.Runtime.SetPaused(true);

        Assert.True(store.FailedSaves >= 2, $"only {store.FailedSaves} saves were tried");
        Assert.DoesNotContain(Host.Runtime.Log.Lines, l => l.Contains("could not be saved"));
        Assert.Equal("{\"Gems\": {\"int\": 500}}", System.IO.File.ReadAllText(File));
    }

    // Each way a store can come up: its file (null for none), and what the screen must tell the player.
    [Theory]
    [InlineData(null, false, null)]
    [InlineData("{\"Gems\": {\"int\": 5}}", false, null)]
    [InlineData("{\"Gems\": {\"int\": 5}}", true, "will not be saved")]
    [InlineData("not json", false, "play starts afresh")]
    [InlineData("{\"Gems\": {\"int\": 5}, \"Lifes\": [1]}", false, "left out")]
    public void The_screen_says_what_a_store_that_lost_or_will_not_keep_progress_means(string? contents, bool unreadable, string? told)
    {
        if (contents is not null)
        {
            System.IO.File.WriteAllText(File, contents);
        }

        string? words = StoreNotice.For(new JsonFileStore(File, null, unreadable ? Unreadable : path => System.IO.File.OpenRead(path)));

        if (told is null)
        {
            Assert.Null(words);
        }
        else
        {
            Assert.Contains(told, words);
        }
    }

    // As root reads through permission bits, a file without read permission is made through the store's opener.
    private static Stream Unreadable(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

    protected override void Cleanup() => Directory.Delete(folder, recursive: true);
}
