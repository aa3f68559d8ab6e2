/*
 * Runs the headless app against a loopback server and checks the content counts in its final state
 * dump. The test publishes a three-line list and one level file, then lets a script wait for the
 * menu. It reads the outcome from the dump and from the data folder on disk. Server and folder
 * belong to the test instance, and Dispose releases both.
 */
namespace BubbleForest.Tests.Headless;

using System.Text;
using System.Text.Json;
using BubbleForest.Cli;
using BubbleForest.ContentUpdate;
using BubbleForest.Tests.Common;

// `headless --app --content-url`: the level update runs from the splash and the dump says what it did.
public sealed class AppContentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("app-content").FullName;
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_dump_counts_the_files_checked_fetched_refused_and_failed()
    {
        const string level = "MODE 0\nSIZE 11/2\nLIMIT 0/30\nCOLOR LIMIT 3\nSTARS 100/200/300\n1 2 3 1 2 3 1 2 3 1 2\n";
        string digest = FileDigest.Of(Encoding.UTF8.GetBytes(level));
        // Each line aims at one outcome: 3 is served below with a matching digest, so it is
        // fetched; ../../x would climb out of the content folder, so it is refused; nothing is
        // served for 4, so it fails. Only 3 and 4 count as checked, hence 2, 1, 1, 1.
        server.Serve("/files.txt", $"3|{digest}\n../../x|{digest}\n4|{new string('0', 32)}\n");
        server.Serve("/3", level);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, "until-scene menu\n");
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        int code = CommandLine.Run(["headless", "--app", "--script", script, "--data-dir", Path.Combine(folder, "data"),
            "--content-url", server.BaseUrl.ToString()], stdout, stderr);

        Assert.True(code == 0, stderr.ToString());
        // The state dump is the last line of the output, so anything printed before it is skipped.
        var content = JsonDocument.Parse(stdout.ToString().Trim().Split('\n')[^1]).RootElement.GetProperty("content");
        Assert.Equal((2, 1, 1, 1), (content.GetProperty("checked").GetInt32(), content.GetProperty("fetched").GetInt32(),
            content.GetProperty("refused").GetInt32(), content.GetProperty("failed").GetInt32()));
        Assert.Equal(ContentMessages.FileFailed, content.GetProperty("problem").GetString());
        Assert.Equal(level, File.ReadAllText(Path.Combine(folder, "data", "ballvault", "3")));
    }
}
