namespace BubbleForest.Crash;

using BubbleForest.Engine.Diagnostics;

/// <summary>
/// A host's own messages (the window's or a headless run's): printed on standard error under the program's name
/// and kept with the engine's lines in <see cref="Lines"/>, the log a crash report quotes.
/// </summary>
public sealed class HostLog(string program, TextWriter stderr, EngineLog? lines = null)
{
    public EngineLog Lines { get; } = lines ?? new EngineLog();

    public void Report(string message)
    {
        string line = $"{program}: {message}";
        Lines.Keep(line);
        stderr.WriteLine(line);
    }
}
