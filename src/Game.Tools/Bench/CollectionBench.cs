/*
 * Plays a fixed list of shots on one level and reports how far the collection and allocation
 * counters moved meanwhile.
 */
namespace BubbleForest.Bench;

using BubbleForest.Scripting;

// Garbage collections over a scripted minute of play: twenty shots, one every three seconds, in a level with
// moves enough for all of them.
internal static class CollectionBench
{
    public const int Level = 121;
    public const int Seed = 1;
    private const int Shots = 20;
    private const int FramesPerShot = 180;
    private static readonly float[] Angles = [-30f, 20f, 0f, 45f, -60f, 10f, -10f, 70f, -45f, 30f];

    public static CollectionCounts Run()
    {
        using var level = new BenchLevel(Level, Seed);
        var rest = BenchLevel.AimPoint(0f);
        // Collect before reading the baselines, so garbage left from opening the level is not
        // charged to the play.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int start = level.FramesRun, shots = 0;
        for (; shots < Shots && !ScriptPlayer.LevelEnded; shots++)
        {
            level.Play(new ScriptCommand(0, "shoot", [Angles[shots % Angles.Length]]), null);
            // Idle until this shot's slot ends, counted from the start: if the first shot takes
            // 200 frames there is no wait, and the second has 160 left before frame 360.
            while (level.FramesRun - start < (shots + 1) * FramesPerShot)
            {
                level.Frame(rest, false);
            }
        }
        // The runtime's gen0 count includes gen1 and gen2 collections, so these numbers overlap.
        return new CollectionCounts(level.FramesRun - start, shots,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
