namespace BubbleForest.Progress;


// Life operations; every change is persisted with a flush.
public sealed partial class InitScript
{
    public const string OutOfLivesEvent = "[OutOfLives]";

    public static void RestoreLives() => SetLives(Economy.LifeCap);

    public static void AddLife(int count) => SetLives((int)Math.Min((long)Economy.Lives + count, Economy.LifeCap));

    // A cap lowered in the store since the lives were counted takes effect here.
    public static int GetLife()
    {
        if (Economy.Lives > Economy.LifeCap)
        {
            SetLives(Economy.LifeCap);
        }
        return Economy.Lives;
    }

    public static void SpendLife(int count)
    {
        if (Economy.Lives < 1)
        {
            return;
        }
        Economy.Lives -= count;
        if (Economy.Lives == 0)
        {
            ProgressHooks.Analytics.LogEvent(OutOfLivesEvent);
        }
        Data.SetLifeCount(Economy.Lives);
    }

    // The retry command credits the time away before it checks for a life.
    public static void CheckLifeToAdd() => LifeClock.CheckLifeToAdd();

    private static void SetLives(int count)
    {
        Economy.Lives = count;
        Data.SetLifeCount(Economy.Lives);
    }
}
