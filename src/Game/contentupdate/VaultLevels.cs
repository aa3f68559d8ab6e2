namespace BubbleForest.ContentUpdate;

using System.Globalization;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;

/// <summary>
/// Level texts as the game plays them: the copy in "ballvault" when there is one and it reads as a level (the
/// level server's update lands there), else the built-in one, with a line in the log saying why.
/// </summary>
public sealed class VaultLevels(string vault, Func<int, string?> builtIn)
{
    public string? Read(int level)
    {
        string file = Path.Combine(vault, level.ToString(CultureInfo.InvariantCulture));
        string? text = ReadFile(file);
        if (text is null)
        {
            if (Directory.Exists(vault))
            {
                Runtime.Current.Log.Warning($"The level {level} is not in {VaultPaths.VaultName}; the built-in one is played.");
            }
            return builtIn(level);
        }
        if (LevelFileParser.Check(level, text) is { } error)
        {
            Runtime.Current.Log.Warning($"The downloaded level {level} does not read ({error.Message}); the built-in one is played.");
            return builtIn(level);
        }
        return text;
    }

    private static string? ReadFile(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Current.Log.Warning($"The downloaded level {file} cannot be read ({error.Message}); the built-in one is played.");
            return null;
        }
    }
}
