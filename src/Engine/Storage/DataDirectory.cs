namespace BubbleForest.Engine.Storage;

/// <summary>Where the game keeps the player's files: the store and the downloaded content.</summary>
public static class DataDirectory
{
    public const string AppFolder = "bubbleforest";

    /// <summary><c>$XDG_DATA_HOME/bubbleforest</c>, or <c>~/.local/share/bubbleforest</c> when that is unset.</summary>
    public static string DefaultPath() =>
        DefaultPath(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string DefaultPath(Func<string, string?> environment, string home)
    {
        // Relative values are invalid and must be ignored, as the XDG base directory rules say.
        string? dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, AppFolder);
    }

    /// <summary>
    /// Makes sure <paramref name="path"/> (the default when null) exists as a folder. Returns its full path,
    /// or null with <paramref name="problem"/> saying why it could not be made, without a closing full stop
    /// so a caller can go on with a sentence of its own.
    /// </summary>
    public static string? Ensure(string? path, out string? problem)
    {
        problem = null;
        try
        {
            string full = Path.GetFullPath(path ?? DefaultPath());
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception e) when (JsonFileStore.IsFileError(e) || e is ArgumentException)
        {
            problem = $"Could not create the data directory {path ?? DefaultPath()}: {e.Message.TrimEnd('.')}";
            return null;
        }
    }
}
