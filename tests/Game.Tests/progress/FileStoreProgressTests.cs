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
    [InlineData("{\"Gems\": {\"string\": 12}}")]
    public void A_damaged_store_is_reported_and_the_game_starts_from_a_fresh_profile(string contents)
    {
        System.IO.File.WriteAllText(File, contents);
        var problems = new List<string>();
        PlayerPrefs.Store = JsonFileStore.InDirectory(folder, problems.Add);

        CreateHolder();

        Assert.NotEmpty(problems);
        Assert.Equal((25, 8), (PlayerEconomy.Current.Coins, PlayerEconomy.Current.Lives));
    }

    protected override void Cleanup() => Directory.Delete(folder, recursive: true);
}
