namespace BubbleForest.Tests.Desktop;

// It takes the display away from the whole test process for a moment, so nothing else may run beside it.
[Collection(RunAlone.Name)]
public sealed class NoDisplayTests
{
    [LinuxFact]
    public void Without_a_display_the_game_says_so_and_exits_with_1()
    {
        var stderr = new StringWriter();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);

            int exitCode = BubbleForest.Cli.CommandLine.Run(["--scene", "gallery"], TextWriter.Null, stderr);

            Assert.Equal(1, exitCode);
            Assert.Contains("no display", stderr.ToString());
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }
}
