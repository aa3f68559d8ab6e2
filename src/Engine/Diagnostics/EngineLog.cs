namespace BubbleForest.Engine.Diagnostics;

/// <summary>
/// The engine console: diagnostics to standard error, and the recent ones kept for tests and crash reports to
/// read. A host that prints lines of its own keeps them here too, so the log reads in the order things happened.
/// </summary>
public sealed class EngineLog
{
    private const int KeptLines = 5000;

    private readonly RecentLines lines = new(KeptLines);

    /// <summary>When false, lines are kept but not printed (tests, quiet runs).</summary>
    public bool Echo { get; set; } = true;

    public IReadOnlyList<string> Lines => lines.All();

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warn", message);

    public void Error(string message) => Write("error", message);

    /// <summary>Keeps a line its host has printed itself.</summary>
    public void Keep(string line) => lines.Add(line);

    /// <summary>The last <paramref name="count"/> lines, oldest first.</summary>
    public string[] Last(int count) => lines.Last(count);

    private void Write(string level, string message)
    {
        var line = $"[{level}] {message}";
        lines.Add(line);
        if (Echo)
        {
            Console.Error.WriteLine(line);
        }
    }
}
