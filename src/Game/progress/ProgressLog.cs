namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;

// Economy diagnostics. Trace lines are for debugging and stay quiet unless switched on;
// warnings (a damaged store) always reach the engine console.
public static class ProgressLog
{
    public static bool Trace { get; set; }

    public static void Debug(string message)
    {
        if (Trace && Runtime.HasCurrent)
        {
            Runtime.Current.Log.Info(message);
        }
    }

    public static void Warning(string message)
    {
        if (Runtime.HasCurrent)
        {
            Runtime.Current.Log.Warning(message);
        }
        else
        {
            Console.Error.WriteLine("[warn] " + message);
        }
    }
}
