namespace BubbleForest.Levels;

// Where the committed level files live: src/Game/content/Levels below the repository root,
// found by walking up from a folder to the one that holds the solution file.
public static class ContentFolder
{
    public const string SolutionFile = "BubbleForest.slnx";
    public static readonly string RelativeLevels = Path.Combine("src", "Game", "content", "Levels");

    public static string? FindLevels(string start) => FindRoot(start) is { } root ? Path.Combine(root, RelativeLevels) : null;

    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return dir.FullName;
            }
        }
        return null;
    }
}
