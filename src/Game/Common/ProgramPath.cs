namespace BubbleForest.Common;

/// <summary>Finds a desktop program the game may start, such as the notifier or a message box.</summary>
public static class ProgramPath
{
    /// <summary>The program's path in the first folder of PATH that holds it, or null when none does.</summary>
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
