namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

/// <summary>
/// Where level texts come from: the content store, or a file the command line names. Class-wide on purpose:
/// it is configuration of the process, set once by the headless tools and by tests, never state of a run.
/// </summary>
public static class LevelTexts
{
    public static Func<int, string?> Read { get; set; } = FromContent;

    public static string? FromContent(int level) => Resources.LoadText("Levels/" + level);

    // The text of a level, asked for twice before it is missing.
    public static string Fetch(int level) => Read(level) ?? Read(level) ?? throw LevelFormatException.Missing(level);
}
