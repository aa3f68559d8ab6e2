namespace BubbleForest.Common;

// The running game's version, as the store remembers it to notice an update.
public static class GameVersion
{
    public static string Current { get; } = Read();

    private static string Read()
    {
        var version = typeof(GameVersion).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return $"{version.Major}.{version.Minor}.{Math.Max(0, version.Build)}";
    }
}
