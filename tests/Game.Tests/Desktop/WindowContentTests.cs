/*
 * Runs the game under Xvfb against a loopback server that redirects two of its paths to a file
 * address, and passes when the game still reaches the menu and exits with 0.
 */
namespace BubbleForest.Tests.Desktop;

using BubbleForest.Tests.Common;

public class WindowContentTests
{
    // The window once stayed on "Updating the levels..." for ever when the server redirected to a local file.
    [XvfbFact]
    public void The_window_leads_home_when_the_level_server_redirects_to_a_local_file()
    {
        var folder = Directory.CreateTempSubdirectory("bubbleforest-hostile");
        using var server = new LoopbackServer();
        try
        {
            foreach (var path in new[] { "/files.txt", "/Config/Config.xml" })
            {
                server.Redirect(path, "file:///etc/passwd");
            }
            string script = Path.Combine(folder.FullName, "home.txt");
            // The dump runs only once the menu scene is there, so its JSON line in the output
            // proves the game got past the update.
            File.WriteAllText(script, "until-scene menu\ndump\n");

            // The data folder does not exist yet, so no earlier saved data can affect the run.
            var (exitCode, output) = XvfbRun.Game(TimeSpan.FromMinutes(2), "--data-dir", Path.Combine(folder.FullName, "data"),
                "--content-url", server.BaseUrl.ToString(), "--ads", "off", "--autoplay", script,
                "--screenshot", Path.Combine(folder.FullName, "home.png"), "--frames", "600");

            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.Contains("\"scene\":\"menu\"", output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
