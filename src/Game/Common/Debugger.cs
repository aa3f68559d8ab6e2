namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;

/// <summary>Debug output for development builds: silent unless <see cref="Enabled"/> is set.</summary>
public static class Debugger
{
    public static volatile bool Enabled;

    public static void Log(object? message) => Write(message, static (log, text) => log.Info(text));

    public static void LogWarning(object? message) => Write(message, static (log, text) => log.Warning(text));

    public static void LogError(object? message) => Write(message, static (log, text) => log.Error(text));

    private static void Write(object? message, Action<EngineLog, string> write)
    {
        if (!Enabled)
        {
            return;
        }
        string text = message?.ToString() ?? "null";
        if (Runtime.HasCurrent)
        {
            write(Runtime.Current.Log, text);
        }
        else
        {
            Console.Error.WriteLine(text);
        }
    }
}
