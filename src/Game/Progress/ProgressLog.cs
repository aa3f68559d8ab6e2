namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;

// Problems the player's progress runs into (a damaged or unwritable store): always on the engine console.
public static class ProgressLog
{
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
