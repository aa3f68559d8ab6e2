namespace BubbleForest.Common;

using BubbleForest.Engine.Diagnostics;
using BubbleForest.Engine.Hosting;

/// <summary>Debug output for development builds: silent unless <see cref="Enabled"/> is set (for the flow of work that
/// sets it, and the threads it starts).</summary>
public static class Debugger
{
    private static readonly AsyncLocal<bool> EnabledInFlow = new();

    public static bool Enabled
    {
        get => EnabledInFlow.Value;
        set => EnabledInFlow.Value = value;
    }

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
