/*
 * Runs the headless app against a loopback web server and reads the "content" part of the state it
 * prints last. A test first serves /files.txt, a list of path|digest lines, and the bodies it
 * wants found, then starts the app with the server's address. The script ends on reaching the
 * menu, so the update has to have its outcome ready by then. Each case gets its own folder and
 * server, and Dispose ends both.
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
        // Three entries, three outcomes: 3 is served below with a matching digest and is fetched,
        // ../../x climbs out of the folder and is refused, 4 has nothing served for it and fails.
        // The refused one is not counted as checked, hence 2, 1, 1, 1.
        server.Serve("/files.txt", $"3|{digest}\n../../x|{digest}\n4|{new string('0', 32)}\n");
        server.Serve("/3", level);
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, "until-scene menu\n");
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        int code = CommandLine.Run(["headless", "--app", "--script", script, "--data-dir", Path.Combine(folder, "data"),
            "--content-url", server.BaseUrl.ToString()], stdout, stderr);

        Assert.True(code == 0, stderr.ToString());
        // The script has no dump line; the state read here is the last line the run prints.
        var content = JsonDocument.Parse(stdout.ToString().Trim().Split('\n')[^1]).RootElement.GetProperty("content");
        Assert.Equal((2, 1, 1, 1), (content.GetProperty("checked").GetInt32(), content.GetProperty("fetched").GetInt32(),
            content.GetProperty("refused").GetInt32(), content.GetProperty("failed").GetInt32()));
        Assert.Equal(ContentMessages.FileFailed, content.GetProperty("problem").GetString());
        Assert.Equal(level, File.ReadAllText(Path.Combine(folder, "data", "ballvault", "3")));
    }

    // A redirect the HTTP stack cannot follow once threw out of the splash: exit 134, and the window stuck on it.
    [Theory]
    [InlineData("/files.txt", "file:///etc/passwd", ContentMessages.ListFailed)]
    [InlineData("/3", "javascript:alert(1)", ContentMessages.FileFailed)]
    [InlineData("/Config/Config.xml", "file:///etc/passwd", null)]
    public void A_redirect_to_an_address_that_is_not_the_web_fails_that_fetch_and_the_run_goes_home_with_0(string path, string location, string? problem)
    {
        const string level = "MODE 0\nSIZE 11/2\nLIMIT 0/30\nCOLOR LIMIT 3\nSTARS 100/200/300\n1 2 3 1 2 3 1 2 3 1 2\n";
        server.Serve("/files.txt", $"3|{FileDigest.Of(Encoding.UTF8.GetBytes(level))}\n");
        server.Serve("/3", level);
        // Comes after the Serve calls because two of the cases redirect an address that was just
        // served.
        server.Redirect(path, location);

        var (code, output, error) = AppRun.Run(folder, "until-scene menu\n", "--content-url", server.BaseUrl.ToString());

        Assert.True(code == 0, error);
        var content = AppRun.LastState(output).GetProperty("content");
        // For the config file the expected problem is null: the key must still be in the dump, but
        // that failed fetch is not reported.
        Assert.Equal(problem, content.GetProperty("problem").GetString());
        Assert.Equal("menu", AppRun.LastState(output).GetProperty("scene").GetString());
    }
}
