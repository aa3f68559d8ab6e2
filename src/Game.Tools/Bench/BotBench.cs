namespace BubbleForest.Bench;

using System.Diagnostics;
using BubbleForest.Board;
using BubbleForest.Bot;

// The greedy bot's shots per second on one level of each mode, one core.
internal static class BotBench
{
    // Vertical, rounded, animals, food and boss levels.
    public static readonly int[] Levels = [50, 120, 117, 90, 220];
    public const int Runs = 5;

    public static BotSpeed[] Run()
    {
        // One untimed game first, so the first level timed does not pay for compiling the game.
        new BotGame(Levels[0], 0, boosts: false).Play(new GreedyBot());
        var speeds = new BotSpeed[Levels.Length];
        for (int i = 0; i < Levels.Length; i++)
        {
            speeds[i] = Measure(Levels[i]);
        }
        return speeds;
    }

    private static BotSpeed Measure(int level)
    {
        var bot = new GreedyBot();
        int shots = 0;
        int gen0 = GC.CollectionCount(0);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int run = 0; run < Runs; run++)
        {
            shots += new BotGame(level, 1 + run, boosts: false).Play(bot).Shots;
        }
        double seconds = clock.Elapsed.TotalSeconds;
        long perShot = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Math.Max(shots, 1);
        return new BotSpeed(level, (int)LevelParameters.ModeOf(level), Runs, shots, seconds, perShot, GC.CollectionCount(0) - gen0);
    }
}
