namespace BubbleForest.Tests.Levels;

using BubbleForest.Levels;

// The level files as committed in the repository, next to the test's build output.
public static class CommittedLevels
{
    public static string Folder { get; } =
        ContentFolder.FindLevels(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("repository root not found");

    public static string Text(int level) => File.ReadAllText(Path.Combine(Folder, level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
