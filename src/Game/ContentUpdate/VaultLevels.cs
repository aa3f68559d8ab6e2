namespace BubbleForest.ContentUpdate;

using System.Globalization;
using System.Text;
using BubbleForest.Board;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;

/// <summary>
/// Level texts as the game plays them: the copy in "ballvault" when there is one and it reads as a level (the
/// level server's update lands there), else the built-in one, with a line in the log saying why. A vault file is
/// read only when it is a regular file of at most 64 KB.
/// </summary>
public sealed class VaultLevels(string vault, Func<int, string?> builtIn)
{
    public const int MaxLevelBytes = 64 * 1024;

    /// <summary>Where the game and every tool that plays levels of a data folder read them.</summary>
    public static Func<int, string?> For(string? dataDir) =>
        dataDir is null ? LevelTexts.FromContent : new VaultLevels(VaultPaths.VaultIn(dataDir), LevelTexts.FromContent).Read;

    public string? Read(int level)
    {
        string file = Path.Combine(vault, level.ToString(CultureInfo.InvariantCulture));
        var (bytes, problem) = CappedFile.Read(file, MaxLevelBytes);
        if (problem is not null)
        {
            Runtime.Current.Log.Warning($"The downloaded level {level} cannot be read ({LogText.Of(problem)}); the built-in one is played.");
            return builtIn(level);
        }
        if (bytes is null)
        {
            if (Directory.Exists(vault))
            {
                Runtime.Current.Log.Warning($"The level {level} is not in {VaultPaths.VaultName}; the built-in one is played.");
            }
            return builtIn(level);
        }
        string text = Encoding.UTF8.GetString(bytes);
        if (LevelFileParser.Check(level, text) is { } error)
        {
            Runtime.Current.Log.Warning($"The downloaded level {level} does not read ({LogText.Of(error.Message)}); the built-in one is played.");
            return builtIn(level);
        }
        return text;
    }
}
