namespace BubbleForest.Crash;

/// <summary>
/// The process's own catch for exceptions no code caught on another thread: taken over once by the executable's
/// entry, it hands them to the reporter of the host running then (<see cref="CrashReporter.Guard"/>), which
/// writes the report, and ends the process with <see cref="CrashReporter.ExitStatus"/>. Without a host running,
/// .NET's own message and exit stay.
/// </summary>
public static class UnhandledCrashes
{
    private static volatile CrashReporter? current;

    public static void Catch()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Crashed(e.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, e) => NobodyWaited(e);
    }

    /// <summary>The reporter crashes go to: the host running now, if any.</summary>
    internal static CrashReporter? Current
    {
        get => current;
        set => current = value;
    }

    private static void Crashed(object failure)
    {
        if (current is not { } reporter)
        {
            return;
        }
        var error = failure as Exception ?? new InvalidOperationException($"a non-exception was thrown: {failure}");
        string name = Thread.CurrentThread.Name is { Length: > 0 } thread ? $"the thread '{thread}'" : "a background thread";
        reporter.Report(error, name);
        Environment.Exit(CrashReporter.ExitStatus);
    }

    // A task whose failure nobody waited for has already lost its work, and .NET lets the process go on: the game
    // does too, with the failure in its log (and so in any later report).
    private static void NobodyWaited(UnobservedTaskExceptionEventArgs e)
    {
        current?.Log.Lines.Error($"A background task failed and nobody waited for it: {e.Exception}");
        e.SetObserved();
    }
}
