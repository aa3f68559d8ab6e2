namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

// The level run a test looks at: the open level scene's, else the one the newest board fixture made.
// Tests run one at a time, and each fixture makes a new run, so nothing carries from one test to the next.
public static class TestRun
{
    internal static LevelRun? LastFixtureRun { get; set; }

    public static LevelRun Run => LevelRun.InScene() ?? LastFixtureRun ?? throw new InvalidOperationException("No level run: build a fixture first.");
}
