namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

/// <summary>
/// Where level texts come from: the content store, or a file the command line names. Configuration of the work
/// that sets it (a headless tool, a test), never state of a run: it holds for that flow of work and the games it
/// makes, however many, so tests side by side each keep their own.
/// </summary>
public static class LevelTexts
{
    private static readonly AsyncLocal<Func<int, string?>?> ChosenRead = new();

    public static Func<int, string?> Read
    {
        get => ChosenRead.Value ?? FromContent;
        set => ChosenRead.Value = value;
    }

    public static string? FromContent(int level) => Resources.LoadText("Levels/" + level);

    // The text of a level, asked for twice before it is missing.
    public static string Fetch(int level) => Read(level) ?? Read(level) ?? throw LevelFormatException.Missing(level);
}
