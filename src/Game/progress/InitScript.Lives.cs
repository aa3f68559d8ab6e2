namespace BubbleForest.Progress;


// Life operations; every change is persisted with a flush.
public sealed partial class InitScript
{
    public const string OutOfLivesEvent = "[OutOfLives]";

    public static void RestoreLives() => SetLives(LifeCap);

    public static void AddLife(int count) => SetLives((int)Math.Min((long)Lives + count, LifeCap));

    // A cap lowered in the store since the lives were counted takes effect here.
    public static int GetLife()
    {
        if (Lives > LifeCap)
        {
            SetLives(LifeCap);
        }
        return Lives;
    }

    public static void SpendLife(int count)
    {
        if (Lives < 1)
        {
            return;
        }
        Lives -= count;
        if (Lives == 0)
        {
            ProgressHooks.Analytics.LogEvent(OutOfLivesEvent);
        }
        Data.SetLifeCount(Lives);
    }

    // The retry command credits the time away before it checks for a life.
    public static void CheckLifeToAdd() => LifeClock.CheckLifeToAdd();

    private static void SetLives(int count)
    {
        Lives = count;
        Data.SetLifeCount(Lives);
    }
}
