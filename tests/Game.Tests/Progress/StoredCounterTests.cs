namespace BubbleForest.Tests.Progress;

using BubbleForest.Ads;
using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

// Counters in a store edited by hand (or damaged into other numbers) read as what they can mean: the played level
// within the game's levels, counts never below none, a launch count that cannot wrap. Start-up work that walks
// them stays as small as the game.
public sealed class StoredCounterTests : ProgressTest
{
    // More reads than a start-up needs for every level twice over; a loop up to a stored number would pass it.
    private const int ReadLimit = 4 * ProgressKeys.LevelCount;

    [Theory]
    [InlineData(int.MaxValue, 5, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, 2, 638, 2)]
    [InlineData(int.MinValue, 2, 0, 0)]
    [InlineData(4, -7, 0, 0)]
    public void The_profiler_walks_only_the_game_s_levels_and_its_totals_do_not_wrap(int played, int failedEach, int total, int max)
    {
        Store.SetInt("PlayedLvl", played);
        for (int level = 1; level <= ProgressKeys.LevelCount; level++)
        {
            Store.SetInt("LevelFail" + level, failedEach == 5 ? int.MaxValue : failedEach);
        }
        PlayerPrefs.Store = new ReadLimitStore(Store, ReadLimit);

        var profiler = UserProfiler.Start(null);

        Assert.Equal((total, max), (profiler.TotalFailedCount, profiler.MaxFailedCount));
    }

    [Theory]
    [InlineData(int.MaxValue, ProgressKeys.LevelCount)]
    [InlineData(-3, 0)]
    [InlineData(12, 12)]
    public void The_played_level_reads_within_the_game_s_levels(int stored, int read)
    {
        Store.SetInt("PlayedLvl", stored);

        Assert.Equal(read, Data.GetPlayedLevel());
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, 1)]
    public void Counting_a_launch_never_wraps_the_count(int stored, int after)
    {
        Data.SetLaunchCount(stored);

        InitScript.CountLaunch();

        Assert.Equal(after, Store.GetInt("LAUNCH_CNT"));
    }

    // Fails the read that goes past the limit, so a start-up loop bounded by a stored number fails at once.
    private sealed class ReadLimitStore(IKeyValueStore inner, int limit) : IKeyValueStore
    {
        private int reads;

        public bool StartedEmpty => inner.StartedEmpty;

        public int GetInt(string key, int defaultValue = 0) => Count(inner.GetInt(key, defaultValue));

        public float GetFloat(string key, float defaultValue = 0f) => Count(inner.GetFloat(key, defaultValue));

        public string GetString(string key, string defaultValue = "") => Count(inner.GetString(key, defaultValue));

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public void SetString(string key, string value) => inner.SetString(key, value);

        public bool HasKey(string key) => Count(inner.HasKey(key));

        public bool HeldAnyValue(string key) => Count(inner.HeldAnyValue(key));

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public void DeleteAll() => inner.DeleteAll();

        public bool Save() => inner.Save();

        private T Count<T>(T value) =>
            ++reads <= limit ? value : throw new InvalidOperationException($"more than {limit} reads of the store");
    }
}
