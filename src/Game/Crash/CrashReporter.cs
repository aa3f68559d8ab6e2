namespace BubbleForest.Crash;

using System.Runtime.InteropServices;
using System.Text;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;

/// <summary>
/// What happens when an error nobody caught ends a run (the window or `headless --app`): the store is saved first,
/// then `crash-TIME.log` goes into the data folder (version, system, where, the scene, the error with its
/// stack, the last lines of the log), and the player is told in plain words where it is: on standard error
/// always, in the desktop's message box too when <paramref name="showsDialog"/>. The report never throws, and a
/// second crash while one is being reported waits for it to end instead of starting another.
/// </summary>
public sealed class CrashReporter(HostLog log, bool showsDialog = false)
{
    /// <summary>The exit status of a run that crashed (EX_SOFTWARE: an internal error).</summary>
    public const int ExitStatus = 70;

    public const int LogLines = 200;

    public const string Title = "BubbleForest";

    public const string Saved = "Your progress was saved.";

    public const string NotSaved = "Your latest progress could not be saved; the last save is kept.";

    private readonly ManualResetEventSlim reported = new();
    private int reports;
    private int reportingThread;
    private string? folder;
    private IKeyValueStore? store;

    public HostLog Log => log;

    /// <summary>Where the report goes and the store it saves first, once the store is open (no folder: nothing is saved).</summary>
    public void SavesTo(string? dataFolder, IKeyValueStore dataStore)
    {
        folder = dataFolder;
        store = dataFolder is null ? null : dataStore;
    }

    /// <summary>
    /// Runs a host on this thread: an exception out of it is reported and the run ends with <see cref="ExitStatus"/>;
    /// while it runs, crashes on other threads come here too.
    /// </summary>
    public int Guard(Func<int> run)
    {
        var previous = UnhandledCrashes.Current;
        UnhandledCrashes.Current = this;
        try
        {
            return run();
        }
        catch (Exception error)
        {
            Report(error, "the main thread (start-up or the frame loop)");
            return ExitStatus;
        }
        finally
        {
            UnhandledCrashes.Current = previous;
        }
    }

    /// <summary>Saves, writes the report and tells the player; returns once the player was told. Never throws.</summary>
    public void Report(Exception error, string where)
    {
        if (Interlocked.Increment(ref reports) > 1)
        {
            // The report under way runs to its end (the same thread crashing inside it returns at once).
            if (Volatile.Read(ref reportingThread) != Environment.CurrentManagedThreadId)
            {
                reported.Wait();
            }
            return;
        }
        Volatile.Write(ref reportingThread, Environment.CurrentManagedThreadId);
        try
        {
            string saved = SaveFirst();
            // The real time, whatever time the game was told it is: reports sort by when they happened.
            var time = DateTimeOffset.UtcNow;
            string text = ReportText(error, where, saved, time);
            var (path, problem) = Write(text, time);
            Tell(Message(saved, path, problem), error, problem is null ? null : text);
        }
        catch (Exception)
        {
            // Nothing is left to tell the player with; the exit status still says the run crashed.
        }
        finally
        {
            reported.Set();
        }
    }

    /// <summary>What the player is told: that the game stops, whether the progress was saved, where the report is.</summary>
    public static string Message(string saved, string? reportPath, string? problem)
    {
        string report = reportPath is not null
            ? $"A report of what happened is in:\n{reportPath}\nPlease send it along if you tell us about the problem."
            : $"A report of what happened could not be written ({problem}).";
        return $"The game ran into an error it could not recover from and has to close.\n{saved}\n{report}";
    }

    private string SaveFirst()
    {
        try
        {
            return store is null || store.Save() ? Saved : NotSaved;
        }
        catch (Exception)
        {
            return NotSaved;
        }
    }

    private string ReportText(Exception error, string where, string saved, DateTimeOffset time)
    {
        var text = new StringBuilder();
        text.AppendLine($"{Title} crash report");
        text.AppendLine($"Time: {time:yyyy-MM-dd HH:mm:ss} UTC");
        text.AppendLine($"Version: {GameVersion.Current}");
        text.AppendLine($"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}");
        text.AppendLine($"Where: {where}");
        text.AppendLine($"Scene: {SceneName()}");
        text.AppendLine($"Progress: {saved}");
        text.AppendLine();
        text.AppendLine("Error:");
        text.AppendLine(Describe(error));
        var lines = log.Lines.Last(LogLines);
        text.AppendLine();
        text.AppendLine($"The last {lines.Length} lines of the log:");
        foreach (string line in lines)
        {
            text.AppendLine(line);
        }
        return text.ToString();
    }

    private static string SceneName()
    {
        try
        {
            return Runtime.HasCurrent ? SceneManager.GetActiveScene().Name : "none yet";
        }
        catch (Exception e)
        {
            return $"unknown ({e.Message})";
        }
    }

    private static string Describe(Exception error)
    {
        try
        {
            return error.ToString();
        }
        catch (Exception e)
        {
            return $"{error.GetType().FullName} (its description failed: {e.Message})";
        }
    }

    // A crash before the store opened has no data folder yet: the report goes to the temporary folder.
    private (string? Path, string? Problem) Write(string text, DateTimeOffset time)
    {
        string into = folder ?? Path.GetTempPath();
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        string stem = Path.Combine(into, $"crash-{time:yyyyMMddHHmmss}");
        try
        {
            for (int copy = 1; ; copy++)
            {
                string path = copy == 1 ? stem + ".log" : $"{stem}-{copy}.log";
                if (TryCreate(path, bytes))
                {
                    return (path, null);
                }
            }
        }
        catch (Exception e)
        {
            return (null, e.Message);
        }
    }

    // False when a report of the same second is there already.
    private static bool TryCreate(string path, byte[] bytes)
    {
        if (File.Exists(path))
        {
            return false;
        }
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
        return true;
    }

    private void Tell(string message, Exception error, string? unwritten)
    {
        foreach (string line in message.Split('\n'))
        {
            Quietly(() => log.Report(line));
        }
        Quietly(() => log.Report($"the error: {error.GetType().Name}: {error.Message}"));
        if (unwritten is not null)
        {
            Quietly(() => log.Report("the report:\n" + unwritten));
        }
        if (showsDialog)
        {
            Quietly(() => CrashDialog.Show(Title, message));
        }
    }

    private static void Quietly(Action tell)
    {
        try
        {
            tell();
        }
        catch (Exception)
        {
            // One way of telling failing leaves the others.
        }
    }
}
