namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

// The level run a test looks at: the open level scene's, else the one the newest board fixture made.
// Kept per test (per flow of work, as the runtime is), and each fixture makes a new run, so nothing carries from
// one test to another, even side by side.
public static class TestRun
{
    private static readonly AsyncLocal<LevelRun?> LastRun = new();

    internal static LevelRun? LastFixtureRun
    {
        get => LastRun.Value;
        set => LastRun.Value = value;
    }

    public static LevelRun Run => LevelRun.InScene() ?? LastFixtureRun ?? throw new InvalidOperationException("No level run: build a fixture first.");
}
