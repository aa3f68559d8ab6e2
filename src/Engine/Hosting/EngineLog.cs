namespace BubbleForest.Engine.Hosting;

/// <summary>The engine console: diagnostics to standard error, and kept for tests to read.</summary>
public sealed class EngineLog
{
    private readonly List<string> lines = new();

    /// <summary>When false, lines are kept but not printed (tests, quiet runs).</summary>
    public bool Echo { get; set; } = true;

    public IReadOnlyList<string> Lines => lines;

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warn", message);

    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        var line = $"[{level}] {message}";
        lock (lines)
        {
            lines.Add(line);
            if (lines.Count > 5000)
            {
                lines.RemoveRange(0, 1000);
            }
        }
        if (Echo)
        {
            Console.Error.WriteLine(line);
        }
    }
}
