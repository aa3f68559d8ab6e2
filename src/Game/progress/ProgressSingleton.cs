namespace BubbleForest.Progress;

// Created on first use, once per process.
public abstract class ProgressSingleton<T> where T : ProgressSingleton<T>, new()
{
    private static readonly Lazy<T> Lazy = new(() => new T(), LazyThreadSafetyMode.ExecutionAndPublication);

    public static T Instance => Lazy.Value;
}
