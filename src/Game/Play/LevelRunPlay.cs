namespace BubbleForest.Play;

using BubbleForest.Board;

// The play side of a level run, for the rules that need the level controller.
public static class LevelRunPlay
{
    public static LevelController Controller(this LevelRun run) =>
        run.Host as LevelController ?? throw new InvalidOperationException("The level run has no level controller.");
}
