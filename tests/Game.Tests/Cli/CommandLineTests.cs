/*
 * Calls CommandLine.Run in process with string writers, so exit codes and messages can be checked
 * without starting the game. Bad arguments must give status 2 and name the option at fault, and
 * help must give 0. WindowOptions.Parse is tested directly and returns options together with an
 * error that is null on success.
 */
namespace BubbleForest.Tests.Cli;

using BubbleForest.Cli;
using BubbleForest.Window;

public class CommandLineTests
{
    /// <summary>
    /// Covers an option with no value after it, values below 1, and names that are unknown; the
    /// `bench` cases carry that prefix in their message.
    /// </summary>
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
    public void Window_options_are_read_together()
    {
        var (options, error) = WindowOptions.Parse(new[] { "--scene", "game", "--level", "12", "--screenshot", "a.png", "--frames", "30", "--data-dir", "/tmp/x", "--bench-frames", "90" });

        Assert.Null(error);
        // The two objects are distinct, so this relies on equality by value, and a property not
        // listed here must still have its default.
        Assert.Equal(new WindowOptions { Scene = "game", Level = 12, ScreenshotFile = "a.png", Frames = 30, DataDir = "/tmp/x", BenchFrames = 90 }, options);
    }
}
