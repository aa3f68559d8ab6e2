/*
 * Runs the headless command in process on small scripts and checks its status and output. Run
 * writes the script to a temporary file, captures both output streams, and deletes the file even
 * if the command throws.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Cli;

public sealed class HeadlessScriptTests
{
    private static (int Status, string Out, string Err) Run(string script, int seed)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, script);
        try
        {
            var (stdout, stderr) = (new StringWriter(), new StringWriter());
            int status = HeadlessCommand.Run(["--level", "1", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", path], stdout, stderr);
            return (status, stdout.ToString(), stderr.ToString());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void TheSameScriptAndSeedGiveTheSameFinalState()
    {
        const string script = "# three shots and a swap\nshoot 0\nshoot -30\nswitch\nshoot 40\n";
        var first = Run(script, 5);
        var second = Run(script, 5);
        Assert.Equal(0, first.Status);
        // The whole output is compared, so any difference in the final state between two runs of
        // seed 5 fails.
        Assert.Equal(first.Out, second.Out);
        // The script has four commands but three steps, as the swap is not counted.
        Assert.Contains("\"steps\":3", first.Out);
        Assert.Contains("\"gameState\":\"Playing\"", first.Out);
        Assert.Contains("\"launcher\":[", first.Out);
    }

    [Theory]
    [InlineData("jump 3\n", "line 1: unknown command 'jump'")]
    [InlineData("# fine\nshoot-at 2\n", "line 2: bad arguments")]
    [InlineData("wait -1\n", "line 1: bad arguments")]
    public void ABadLineStopsTheRunWithStatusTwoNamingIt(string script, string message)
    {
        var (status, _, err) = Run(script, 1);
        Assert.Equal(2, status);
        Assert.Contains(message, err);
    }
}
