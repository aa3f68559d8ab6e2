namespace BubbleForest.Tests.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Common;

// Debug output is on for the test that turns it on only (per flow of work).
public sealed class DebuggerTests
{
    private static void LogAllThree()
    {
        Debugger.Log("one");
        Debugger.LogWarning("two");
        Debugger.LogError("three");
    }

    [Fact]
    public void Silent_by_default_and_writes_every_level_to_the_engine_console_when_DEBUG_is_set()
    {
        var host = new HeadlessHost();

        LogAllThree();
        Assert.Empty(host.Runtime.Log.Lines);

        Debugger.Enabled = true;
        LogAllThree();
        Assert.Equal(["[info] one", "[warn] two", "[error] three"], host.Runtime.Log.Lines);
    }
}
