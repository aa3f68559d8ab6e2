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
        var clock = Stopwatch.StartNew();
        for (int run = 0; run < Runs; run++)
        {
            shots += new BotGame(level, 1 + run, boosts: false).Play(bot).Shots;
        }
        return new BotSpeed(level, (int)LevelParameters.ModeOf(level), Runs, shots, clock.Elapsed.TotalSeconds);
    }
}
