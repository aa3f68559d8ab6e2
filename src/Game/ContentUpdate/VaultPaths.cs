namespace BubbleForest.ContentUpdate;

using System.Text;

/// <summary>
/// The folders of the level content: the built-in levels that ship with the game and "ballvault", their copy in
/// the data folder that the level server keeps up to date. A path from a manifest is only ever a relative path
/// of plain names below the vault.
/// </summary>
public static class VaultPaths
{
    public const string VaultName = "ballvault";
    public const string BuiltInFolder = "Levels";

    // Where downloads wait for their check, inside the vault so that putting one in place is a rename.
    public const string IncomingFolder = ".incoming";

    // The longest name most file systems take, in bytes.
    public const int MaxNameBytes = 255;
    public const int MaxPathBytes = 1024;

    public static string VaultIn(string dataFolder) => Path.Combine(dataFolder, VaultName);

    /// <summary>Why a manifest path is refused, or null when it stays inside the folder.</summary>
    public static string? Problem(string path)
    {
        if (path.Length == 0)
        {
            return "its path is empty";
        }
        if (path.Contains('\\', StringComparison.Ordinal))
        {
            return "its path has a backslash";
        }
        if (path.StartsWith('/') || Path.IsPathRooted(path) || (path.Length >= 2 && path[1] == ':' && char.IsAsciiLetter(path[0])))
        {
            return "its path is absolute";
        }
        if (path.Any(char.IsControl) || path.Contains(':', StringComparison.Ordinal))
        {
            return "its path has a character no file name may have";
        }
        if (Encoding.UTF8.GetByteCount(path) > MaxPathBytes)
        {
            return $"its path is longer than {MaxPathBytes} bytes";
        }
        foreach (var name in path.Split('/'))
        {
            if (name.Length == 0 || name == "." || name == "..")
            {
                return name.Length == 0 ? "its path has an empty name" : "its path leaves the level folder";
            }
            if (Encoding.UTF8.GetByteCount(name) > MaxNameBytes)
            {
                return $"its path has a name longer than {MaxNameBytes} bytes";
            }
        }
        return path == Manifest.FileName ? "it names the level list itself"
            : path == ContentUpdate.ConfigFile ? "it names the configuration, which comes only once it reads"
            : path.Split('/')[0] == IncomingFolder ? "it names the folder of unchecked downloads"
            : null;
    }

    /// <summary>Where a checked path lives in <paramref name="folder"/>; null if it would leave it after all.</summary>
    public static string? Inside(string folder, string path)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(Path.Combine(root, path));
        return Problem(path) is null && full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
