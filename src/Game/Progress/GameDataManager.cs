namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Engine.Events;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;

// Typed access to the stored progress of levels and of the player, one per running game. Setters flush unless noted.
public sealed class GameDataManager
{
    public static GameDataManager Instance => Runtime.Current.Services.GetOrAdd(static () => new GameDataManager());

    // Any thread may subscribe: the handler list is swapped atomically.
    public AtomicEvent<SpecificLevelFailedCountArgs> SetSpecificLevelFailedCountHandler { get; } = new();

    public int GetOpenLevel() => ProgressKeys.OpenLevel.Read();

    public void SetOpenLevel(int level) => WriteAndSave(ProgressKeys.OpenLevel, level);

    // A stored number past the last level (or below none) means no more than the last level: loops run up to it.
    public int GetPlayedLevel() => Math.Clamp(ProgressKeys.PlayedLevel.Read(), 0, ProgressKeys.LevelCount);

    public void SetPlayedLevel(int level) => WriteAndSave(ProgressKeys.PlayedLevel, level);

    public string GetLevelKey(int level) => ProgressKeys.Stars(level).Name;

    public int LoadLevelStarsCount(int level) => ProgressKeys.Stars(level).Read();

    public void SaveLevelStarsCount(int level, int starsCount) => ProgressKeys.Stars(level).Write(starsCount);

    public void ClearLevelProgress(int level) => PlayerPrefs.DeleteKey(GetLevelKey(level));

    public string GetFailedCountKey(int level) => ProgressKeys.LevelFail(level).Name;

    // A count of losses is never below none.
    public int GetLevelFailedCount(int level) => Math.Max(0, ProgressKeys.LevelFail(level).Read());

    public void SetLevelFailedCount(int level, int count)
    {
        if (SetSpecificLevelFailedCountHandler.Count > 0)
        {
            SetSpecificLevelFailedCountHandler.Raise(this, new SpecificLevelFailedCountArgs(level, count));
        }
        WriteAndSave(ProgressKeys.LevelFail(level), count);
    }

    public string GetScoreKey(int level) => ProgressKeys.Score(level).Name;

    public int GetLevelScore(int level) => ProgressKeys.Score(level).Read();

    public void SetLevelScore(int level, int score) => ProgressKeys.Score(level).Write(score);

    // Below int.MaxValue, so counting one more launch never wraps round to a negative count.
    public int GetLaunchCount() => Math.Clamp(ProgressKeys.LaunchCount.Read(), 0, int.MaxValue - 1);

    public void SetLaunchCount(int count) => ProgressKeys.LaunchCount.Write(count);

    // A stamp that does not parse counts as missing, so the next launch writes a fresh one.
    public bool IsOldUser() => TryReadFirstIn(out _);

    public void SetFirstIn(long milliseconds)
    {
        ProgressKeys.FirstIn.Write(milliseconds.ToString(CultureInfo.InvariantCulture));
        ProgressStore.Flush();
    }

    public long GetFirstIn() => TryReadFirstIn(out long milliseconds) ? milliseconds : 0;

    public int GetCoins() => ProgressKeys.Coins.Read();

    public void SetCoins(int coins) => WriteAndSave(ProgressKeys.Coins, coins);

    public int GetLifeCount() => ProgressKeys.Lives.Read();

    public void SetLifeCount(int count) => WriteAndSave(ProgressKeys.Lives, count);

    public string GetVersion() => ProgressKeys.Version.Read();

    public void SetVersion(string version)
    {
        ProgressKeys.Version.Write(version);
        ProgressStore.Flush();
    }

    private static void WriteAndSave(IntKey key, int value)
    {
        key.Write(value);
        ProgressStore.Flush();
    }

    private static bool TryReadFirstIn(out long milliseconds)
    {
        milliseconds = 0;
        if (!ProgressKeys.FirstIn.Exists)
        {
            return false;
        }
        var text = ProgressKeys.FirstIn.Read();
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out milliseconds))
        {
            return true;
        }
        ProgressLog.Warning($"The store is damaged: \"{PlayPrefConstant.KEY_FIRST_IN}\" holds \"{text}\", not a time; it counts as missing.");
        return false;
    }
}
