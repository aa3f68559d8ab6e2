namespace BubbleForest.Tests.Cli;

using System.Xml.Linq;
using BubbleForest.Cli;
using BubbleForest.Window;
using SkiaSharp;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs")]
    [InlineData(new[] { "--level", "-3" }, "--level needs")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs")]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--bench-frames", "0" }, "--bench-frames needs")]
    [InlineData(new[] { "bench", "--only", "nothing" }, "bench: unknown option '--only'")]
    [InlineData(new[] { "bench", "--fast" }, "bench: unknown option '--fast'")]
    public void Bad_arguments_exit_non_zero_with_a_clear_message(string[] args, string message)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        int code = CommandLine.Run(args, stdout, stderr);

        Assert.Equal(2, code);
        Assert.Contains(message, stderr.ToString());
    }

    [Fact]
    public void Help_prints_the_usage_and_succeeds()
    {
        var stdout = new StringWriter();

        Assert.Equal(0, CommandLine.Run(new[] { "--help" }, stdout, new StringWriter()));
        Assert.Contains("--data-dir DIR", stdout.ToString());
    }

    [Fact]
    public void Version_prints_the_version_the_build_props_set()
    {
        var stdout = new StringWriter();
        var props = XDocument.Load(Path.Combine(RepositoryRoot(), "Directory.Build.props"));
        var version = props.Descendants("Version").Single().Value;

        Assert.Equal(0, CommandLine.Run(new[] { "--version" }, stdout, new StringWriter()));
        Assert.Equal($"BubbleForest {version}", stdout.ToString().Trim());
    }

    [Fact]
    public void Icons_writes_every_size_as_a_square_picture_with_clear_corners()
    {
        var folder = Directory.CreateTempSubdirectory("bf-icons-").FullName;
        try
        {
            Assert.Equal(0, CommandLine.Run(new[] { "icons", folder }, new StringWriter(), new StringWriter()));
            foreach (var size in new[] { 48, 128, 256, 512 })
            {
                using var icon = SKBitmap.Decode(Path.Combine(folder, $"bubbleforest-{size}.png"));
                Assert.Equal((size, size), (icon.Width, icon.Height));
                Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
                Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "BubbleForest.slnx")))
        {
            folder = folder.Parent!;
        }
        return folder.FullName;
    }

    [Fact]
    public void Window_options_are_read_together()
    {
        var (options, error) = WindowOptions.Parse(new[] { "--scene", "game", "--level", "12", "--screenshot", "a.png", "--frames", "30", "--data-dir", "/tmp/x", "--bench-frames", "90" });

        Assert.Null(error);
        Assert.Equal(new WindowOptions { Scene = "game", Level = 12, ScreenshotFile = "a.png", Frames = 30, DataDir = "/tmp/x", BenchFrames = 90 }, options);
    }
}
