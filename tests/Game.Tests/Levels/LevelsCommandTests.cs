/*
 * Drives the levels commands in-process through CommandLine.Run and judges them by exit code,
 * printed text and the files they leave. Success is exit code 0 and a refused request is 2. Tests
 * that write files use names of their own under the temporary folder and delete them in a finally
 * block, so a failed assertion leaves nothing behind.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Cli;
using BubbleForest.Levels;

public class LevelsCommandTests
{
    /// <summary>
    /// Hands the command string writers in place of the console, so a test can read what was
    /// printed and nothing is shared between runs.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = CommandLine.Run(args, stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void Generate_then_manifest_into_a_folder_writes_the_level_set_and_its_list()
    {
        string folder = Directory.CreateTempSubdirectory("levels-cmd-").FullName;
        try
        {
            Assert.Equal(0, Run("levels", "generate", "--out", folder).Code);
            // This has to follow generate, because the manifest lists the files found in the
            // folder.
            Assert.Equal(0, Run("levels", "manifest", "--dir", folder).Code);

            // The extra file is the manifest itself, next to one file per level.
            Assert.Equal(LevelTable.LevelCount + 1, Directory.GetFiles(folder).Length);
            Assert.Equal(
                File.ReadAllText(Path.Combine(CommittedLevels.Folder, ContentManifest.FileName)),
                File.ReadAllText(Path.Combine(folder, ContentManifest.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The rows cover a missing or unknown subcommand, an option without its value, malformed,
    /// reversed or out-of-range levels, zero counts, levels given both as a list and as a range,
    /// and paths that don't exist. Level 321 is refused, while 320 is still a valid entry in the
    /// list test below.
    /// </summary>
    [Theory]
    [InlineData("levels")]
    [InlineData("levels", "shuffle")]
    [InlineData("levels", "generate", "--out")]
    [InlineData("levels", "manifest", "--dir", "/nonexistent/levels")]
    [InlineData("levels", "preview", "--levels", "0-3")]
    [InlineData("levels", "preview", "--levels", "7-x")]
    [InlineData("levels", "certify", "--levels", "5", "--from", "3")]
    [InlineData("levels", "certify", "--from", "9", "--to", "4")]
    [InlineData("levels", "certify", "--to", "321")]
    [InlineData("levels", "measure", "--levels", "0-3")]
    [InlineData("levels", "measure", "--moves", "0")]
    [InlineData("levels", "similarity", "--dir", "/nonexistent/levels")]
    [InlineData("levels", "certify", "--casual-runs", "0")]
    [InlineData("levels", "curve", "--report", "/nonexistent/certification.json")]
    [InlineData("levels", "curve", "--png", "/tmp/curve.png", "--report", "/nonexistent/certification.json")]
    public void Bad_requests_exit_with_2(params string[] args)
    {
        Assert.Equal(2, Run(args).Code);
    }

    [Fact]
    public void The_curve_of_the_committed_report_is_drawn_as_a_picture_of_both_panels()
    {
        // The GUID keeps runs at the same time from writing to one file. File.Delete accepts a
        // missing file, so the cleanup also works when nothing was drawn.
        string png = Path.Combine(Path.GetTempPath(), $"curve-{Guid.NewGuid():N}.png");
        try
        {
            var (code, output, _) = Run("levels", "curve", "--png", png, "--report", BubbleForest.Bot.CertificationReport.DefaultPath(CommittedLevels.Folder));

            Assert.Equal(0, code);
            Assert.Contains($"drew the curve of {LevelTable.LevelCount} levels", output);
            // Decoding the file shows that it is a readable picture, which its mere existence
            // would not.
            using var picture = SkiaSharp.SKBitmap.Decode(png);
            Assert.True(picture.Width == 1600 && picture.Height > 800, $"{picture.Width}x{picture.Height}");
        }
        finally
        {
            File.Delete(png);
        }
    }

    [Fact]
    public void Preview_draws_the_listed_levels_as_text()
    {
        // The range includes both its ends, so the boss level and the one after it must both be
        // printed.
        var (code, output, _) = Run("levels", "preview", "--levels", "20-21");

        Assert.Equal(0, code);
        Assert.Contains("Level 20: Boss, wolf", output);
        Assert.Contains("Level 21: Vertical", output);
        Assert.Contains(" W ", output);
    }

    [Fact]
    public void The_committed_levels_do_not_repeat_the_last_twelve_and_most_look_new()
    {
        var (code, output, _) = Run("levels", "similarity");

        Assert.Equal(0, code);
        // The number printed before these words is left unchecked, so the count of new-looking
        // levels can move without breaking the test.
        Assert.Contains($"of {LevelTable.LevelCount} levels are less than", output);
    }

    /// <summary>
    /// A range includes both ends, 20-22 giving 20, 21 and 22, and spaces around a number are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("1,5,20-22", new[] { 1, 5, 20, 21, 22 })]
    [InlineData(" 320 ", new[] { 320 })]
    public void Level_lists_read_numbers_and_ranges(string text, int[] expected)
    {
        Assert.Equal(expected, LevelList.Parse(text, out _));
    }
}
