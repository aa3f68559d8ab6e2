/*
 * Checks where the game's data folder is placed and how a failure to create it is reported.
 * DefaultPath is given its environment lookup and home folder as arguments, so the machine's real
 * settings play no part. Ensure is run against a temporary folder and returns either the path or
 * null with a problem text.
 */
namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

public class DataDirectoryTests
{
    [Theory]
    [InlineData("/data/xdg", "/data/xdg/bubbleforest")]
    [InlineData(null, "/home/ann/.local/share/bubbleforest")]
    [InlineData("", "/home/ann/.local/share/bubbleforest")]
    [InlineData("relative/dir", "/home/ann/.local/share/bubbleforest")]
    public void The_default_follows_xdg_data_home_when_it_is_absolute(string? xdg, string expected)
    {
        // Unset, empty and relative values must all fall back to .local/share under the home
        // folder.
        string path = DataDirectory.DefaultPath(name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ann");

        Assert.Equal(expected, path);
    }

    [Fact]
    public void Ensure_creates_the_folder_or_says_why_it_cannot()
    {
        using var folder = new TempFolder();
        string wanted = Path.Combine(folder.Path, "a", "b");

        Assert.Equal(wanted, DataDirectory.Ensure(wanted, out var none));
        Assert.Null(none);
        Assert.True(Directory.Exists(wanted));

        File.WriteAllText(folder.File("file"), "");
        // A regular file cannot have children, so creating a folder beneath it fails whatever the
        // user's permissions.
        Assert.Null(DataDirectory.Ensure(Path.Combine(folder.File("file"), "sub"), out var problem));
        Assert.Contains("Could not create the data directory", problem);
    }

    [Theory]
    [InlineData("the folder is a file")]
    [InlineData("a parent is a file")]
    public void The_reason_a_folder_cannot_be_made_has_no_full_stop_for_the_caller_to_double(string blocked)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("file"), "");
        string wanted = blocked == "the folder is a file" ? folder.File("file") : Path.Combine(folder.File("file"), "sub");

        Assert.Null(DataDirectory.Ensure(wanted, out var problem));

        Assert.StartsWith($"Could not create the data directory {wanted}: ", problem);
        // The text is passed as the assertion message, so a failure shows the wording that ended
        // in a full stop.
        Assert.False(problem!.EndsWith('.'), problem);
    }
}
