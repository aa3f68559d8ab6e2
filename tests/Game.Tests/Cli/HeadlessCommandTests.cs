/*
 * Runs `headless` through CommandLine on small level files and checks the JSON dump, the error
 * text and the exit status. Each test writes to its own temporary folder, which LevelFile fills
 * and Dispose removes. Status 2 stands for input that cannot be used, while status 4 means that
 * the level was dumped but saving failed.
 */
namespace BubbleForest.Tests.Cli;

using System.Text.Json;
using BubbleForest.Cli;

public class HeadlessCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so cases do not share this folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("headless-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int Code, string Out, string Err) Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = CommandLine.Run(["headless", .. args], stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// The name is fixed, so a second call in the same test overwrites the first level.
    /// </summary>
    private string LevelFile(string text)
    {
        string path = Path.Combine(folder, "level.txt");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Both cases read the same file; only the failed count differs. Two failures raise the moves
    /// from 20 to 24 and the third star from 5250 to 6750, but leave the second star at 3000.
    /// </summary>
    [Theory]
    [InlineData(0, 20f, 3000, 5250)]
    [InlineData(2, 24f, 3000, 6750)]
    public void A_level_file_is_built_and_dumped_as_one_json_object(int failed, float moves, int star2, int star3)
    {
        // Lines end in CRLF here and in a bare LF in the other tests, so both must parse.
        string file = LevelFile("MODE 2\r\nSIZE 11/70\r\nLIMIT 0/30\r\nSTARS 1000/4000/9000\r\n1 33 7\r\n4 0 8\r\n");

        var (code, output, errors) = Run("--level-file", file, "--level-number", "12", "--failed", failed.ToString(), "--json");

        Assert.Equal(0, code);
        Assert.Equal("", errors);
        var json = JsonDocument.Parse(output).RootElement;
        Assert.Equal(12, json.GetProperty("level").GetInt32());
        Assert.Equal(2, json.GetProperty("mode").GetInt32());
        Assert.Equal(moves, json.GetProperty("limitAmount").GetSingle());
        Assert.Equal((1000, star2, star3), (json.GetProperty("star1").GetInt32(), json.GetProperty("star2").GetInt32(), json.GetProperty("star3").GetInt32()));
        // Of the codes on the board, 1, 33, 7, 4 and 8, only 1, 2 and 4 style colours may be
        // listed, whether or not each stands on the board itself.
        Assert.Equal([1, 2, 4], json.GetProperty("colorsDict").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(2, json.GetProperty("totalTargets").GetInt32());
        Assert.Equal(0, json.GetProperty("targetCounter").GetInt32());
        Assert.Equal(0, json.GetProperty("score").GetInt32());
        var board = json.GetProperty("board").EnumerateArray().Select(c => string.Join(',', c.EnumerateArray().Select(v => v.GetInt32())));
        // Each entry is row, column and code. The 0 in the middle of the second row is an empty
        // cell, so 1,1 has no entry.
        Assert.Equal(["0,0,1", "0,1,33", "0,2,7", "1,0,4", "1,2,8"], board);
    }

    [Fact]
    public void The_failed_count_is_read_from_the_data_folder_when_not_given()
    {
        string file = LevelFile("LIMIT 0/40\nSIZE 11/70\n1\n");
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        // The level number is part of the key, so this count is found only because the run is
        // given level 3.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"LevelFail3": {"int": 4}}""");

        var (code, output, _) = Run("--level-file", file, "--level-number", "3", "--data-dir", data);

        Assert.Equal(0, code);
        // Fits the moves in the test above: 30 becomes 20 and gains 2 per failure, and here 40
        // becomes 30 and gains 8 for four failures.
        Assert.Equal(38f, JsonDocument.Parse(output).RootElement.GetProperty("limitAmount").GetSingle());
        // The run also writes to the data folder, so a preferences file passed in does not stay as
        // it was.
        Assert.Contains("\"OpenLevel\"", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    [Fact]
    public void A_broken_level_exits_2_naming_the_line()
    {
        string file = LevelFile("MODE 0\nSIZE 11/70\n1 2 x\n");

        var (code, output, errors) = Run("--level-file", file, "--level-number", "7");

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Contains("Level 7, line 3: \"x\" is not a whole number", errors);
    }

    [Fact]
    public void A_run_whose_saves_fail_prints_its_dump_then_exits_4_saying_so_once()
    {
        // Root may write anywhere, so: a folder where the save's temporary file must go, so deep that the name it
        // would be moved aside to is longer than a path may be. Every save is skipped.
        string data = DeepFolder(Path.Combine(folder, "d"), 4076);
        Directory.CreateDirectory(Path.Combine(data, "prefs.json.tmp"));

        var (code, output, errors) = Run("--level", "1", "--data-dir", data);

        Assert.Equal(4, code);
        // The dump must be complete even though saving failed, since the status is the only thing
        // that changes.
        Assert.Equal(1, JsonDocument.Parse(output).RootElement.GetProperty("level").GetInt32());
        string[] lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Assert.Single with a condition fails on two matches as well as on none, which is what
        // proves the message is not repeated for each skipped save.
        Assert.Single(lines, l => l.Contains("did not reach") && l.Contains("status 4"));
        Assert.Single(lines, l => l.Contains("could not be moved aside"));
        Assert.False(File.Exists(Path.Combine(data, "prefs.json")));
    }

    private static string DeepFolder(string start, int length)
    {
        string path = start;
        while (path.Length < length)
        {
            // Names stop at 200 characters because common file systems allow 255. The last name
            // fills what is missing and its separator comes on top, so 4,076 usually ends as
            // 4,077. Adding `/prefs.json.tmp` makes 4,092, within Linux's 4,095, with three
            // characters left for a longer name.
            path = Path.Combine(path, new string('f', Math.Min(200, length - path.Length)));
        }
        return Directory.CreateDirectory(path).FullName;
    }

    /// <summary>
    /// `--level-file x` is refused for lacking a level number, not for the missing file. The
    /// `/proc` case works for root too, as Linux lets nobody create folders there.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "9999" }, "Level 9999: there is no level file")]
    [InlineData(new[] { "--level-file", "/no/such/file", "--level-number", "1" }, "no level file '/no/such/file'")]
    [InlineData(new[] { "--level-file", "x" }, "give --level N")]
    [InlineData(new[] { "--level", "1", "--screen", "1080" }, "--screen needs")]
    [InlineData(new[] { "--level", "1", "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--level", "1", "--data-dir", "/proc/no-such-place/data" }, "Could not create the data directory")]
    public void Unknown_levels_and_bad_arguments_exit_2(string[] args, string message)
    {
        var (code, _, errors) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(message, errors);
    }
}
