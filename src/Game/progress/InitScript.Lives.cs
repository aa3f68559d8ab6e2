namespace BubbleForest.Progress;


// Life operations; every change is persisted with a flush.
public sealed partial class InitScript
{
    public const string OutOfLivesEvent = "[OutOfLives]";

    public static void RestoreLifes() => SetLives(CapOfLife);

    public static void AddLife(int count) => SetLives((int)Math.Min((long)Lifes + count, CapOfLife));

    // A cap lowered in the store since the lives were counted takes effect here.
    public static int GetLife()
    {
        if (Lifes > CapOfLife)
        {
            SetLives(CapOfLife);
        }
        return Lifes;
    }

    public static void SpendLife(int count)
    {
        if (Lifes < 1)
        {
            return;
        }
        Lifes -= count;
        if (Lifes == 0)
        {
            ProgressHooks.Analytics.LogEvent(OutOfLivesEvent);
        }
        Data.SetLifeCount(Lifes);
    }

    // The retry command credits the time away before it checks for a life.
    public static void CheckLifeToAdd() => LifeClock.CheckLifeToAdd();

    private static void SetLives(int count)
    {
        Lifes = count;
        Data.SetLifeCount(Lifes);
    }
}
