/*
 * Checks how GameDataManager turns progress into stored keys, defaults and saves. Store.GetInt
 * shows a value as soon as it is written, while SavedInt and SavedString show only what has been
 * flushed, and the setter table depends on that difference. The failed-count tests subscribe
 * handlers through Data and remove them in a finally block, so a failing write leaves none behind.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Progress;

public sealed class GameDataManagerTests : ProgressTest
{
    /// <summary>
    /// Only the stars key pads the level, to at least three digits: 5 becomes 005, while 1234 stays
    /// whole. The other two keys append the plain number.
    /// </summary>
    [Theory]
    [InlineData(5, "Level.005.StarsCount", "LevelFail5", "Score5")]
    [InlineData(7, "Level.007.StarsCount", "LevelFail7", "Score7")]
    [InlineData(123, "Level.123.StarsCount", "LevelFail123", "Score123")]
    [InlineData(1234, "Level.1234.StarsCount", "LevelFail1234", "Score1234")]
    public void Level_keys_follow_the_naming_rules(int level, string stars, string failed, string score)
    {
        Assert.Equal(stars, Data.GetLevelKey(level));
        Assert.Equal(failed, Data.GetFailedCountKey(level));
        Assert.Equal(score, Data.GetScoreKey(level));
    }

    [Fact]
    public void A_fresh_store_reads_the_defaults()
    {
        Assert.Equal(1, Data.GetOpenLevel());
        Assert.Equal(0, Data.GetPlayedLevel());
        Assert.Equal(0, Data.LoadLevelStarsCount(5));
        Assert.Equal(0, Data.GetLevelScore(5));
        Assert.Equal(0, Data.GetLevelFailedCount(5));
        Assert.Equal(0, Data.GetLaunchCount());
        Assert.False(Data.IsOldUser());
        Assert.Equal("", Data.GetVersion());
        // These are the defaults of the bare keys. A new player's 25 coins and 8 lives appear only
        // once a holder has been created.
        Assert.Equal(0, Data.GetCoins());
        Assert.Equal(0, Data.GetLifeCount());
        Assert.Equal(8, ProgressKeys.LifeLimit.Read());
        Assert.Equal(1, ProgressKeys.FreeBallTurnTableCount.Read());
        Assert.Equal(1, ProgressKeys.FreeLifeTurnTableCount.Read());
        Assert.Equal(-1, ProgressKeys.MaxLevel.Read());
    }

    /// <summary>
    /// Each row holds a label for the failure message, the write, the key it must reach and whether
    /// that write is flushed at once. The value 4 differs from the defaults of these keys, so
    /// reading it back proves the write.
    /// </summary>
    public static TheoryData<string, Action<GameDataManager>, string, bool> Writers => new()
    {
        { "open level", d => d.SetOpenLevel(4), "OpenLevel", true },
        { "played level", d => d.SetPlayedLevel(4), "PlayedLvl", true },
        { "coins", d => d.SetCoins(4), "Gems", true },
        { "lives", d => d.SetLifeCount(4), "Lifes", true },
        { "failed count", d => d.SetLevelFailedCount(9, 4), "LevelFail9", true },
        { "stars", d => d.SaveLevelStarsCount(9, 4), "Level.009.StarsCount", false },
        { "score", d => d.SetLevelScore(9, 4), "Score9", false },
        { "launch count", d => d.SetLaunchCount(4), "LAUNCH_CNT", false },
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void Setters_write_and_flush_only_where_the_key_asks_for_it(string what, Action<GameDataManager> write, string key, bool flushes)
    {
        write(Data);

        Assert.True(Store.GetInt(key) == 4, what);
        // Where no flush is expected, the saved value must still differ from 4, so an added save
        // fails the test just as a missing one does.
        Assert.Equal(flushes, Store.SavedInt(key) == 4);
    }

    [Fact]
    public void Clearing_a_level_deletes_only_its_stars()
    {
        Data.SaveLevelStarsCount(3, 2);
        Data.SetLevelScore(3, 900);

        Data.ClearLevelProgress(3);

        Assert.False(Store.HasKey("Level.003.StarsCount"));
        // The score lives under its own key and has to survive the clearing of the stars.
        Assert.Equal(900, Data.GetLevelScore(3));
    }

    [Fact]
    public void The_failed_count_event_comes_before_the_write_with_level_and_count()
    {
        SpecificLevelFailedCountArgs? seen = null;
        object? sender = null;
        // Starting at -1 keeps a handler that never ran from passing for the expected 0.
        int storedWhenRaised = -1;
        // Reads the stored count while the event is being raised. It sees the old 0, although the
        // arguments already carry the new 3, which shows that the write follows the event.
        void Handler(object? s, SpecificLevelFailedCountArgs e)
        {
            (sender, seen, storedWhenRaised) = (s, e, Data.GetLevelFailedCount(12));
        }
        Data.SetSpecificLevelFailedCountHandler.Subscribe(Handler);
        try
        {
            Data.SetLevelFailedCount(12, 3);
        }
        finally
        {
            Data.SetSpecificLevelFailedCountHandler.Unsubscribe(Handler);
        }

        Assert.Same(Data, sender);
        Assert.Equal((12, 3), (seen!.Level, seen.FailedCount));
        Assert.Equal(0, storedWhenRaised);
        Assert.Equal(3, Data.GetLevelFailedCount(12));
    }

    [Fact]
    public void Subscribers_added_from_many_threads_are_all_kept()
    {
        int calls = 0;
        // The 64 handlers share one counter, so a subscription lost when two threads add at the
        // same moment shows as a total below 64.
        var handlers = Enumerable.Range(0, 64).Select(_ => (EventHandler<SpecificLevelFailedCountArgs>)((_, _) => Interlocked.Increment(ref calls))).ToArray();
        var failures = Data.SetSpecificLevelFailedCountHandler;
        Parallel.ForEach(handlers, h => failures.Subscribe(h));
        try
        {
            Data.SetLevelFailedCount(1, 1);
        }
        finally
        {
            foreach (var h in handlers)
            {
                // Each subscription needs its own removal, so the whole array is walked again.
                Data.SetSpecificLevelFailedCountHandler.Unsubscribe(h);
            }
        }

        Assert.Equal(64, calls);
    }

    [Fact]
    public void First_launch_time_round_trips_as_decimal_text()
    {
        Data.SetFirstIn(1709294400123);

        // The time is far above the largest int, 2147483647, so it is kept as text. Reading it
        // through SavedString also shows that SetFirstIn flushes.
        Assert.Equal("1709294400123", Store.SavedString("firstin"));
        Assert.True(Data.IsOldUser());
        Assert.Equal(1709294400123, Data.GetFirstIn());
    }

    /// <summary>
    /// Being a number is not enough: "-5" is refused like "yesterday", and the player then counts
    /// as new with a first launch time of 0.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("-5")]
    public void A_first_launch_time_that_does_not_parse_counts_as_missing_and_is_reported(string stored)
    {
        Store.SetString("firstin", stored);

        Assert.False(Data.IsOldUser());
        Assert.Equal(0, Data.GetFirstIn());
        // The log line must name the key, so a damaged entry can be found in the store.
        Assert.Contains(Host.Runtime.Log.Lines, l => l.Contains("damaged") && l.Contains("firstin"));
    }
}
