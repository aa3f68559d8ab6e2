/*
 * Times the path march, cell lookup, match search, drop rule and a whole resting frame on one
 * level opened through BenchLevel. OpenLevel runs before the measured iterations and fills the
 * fields the benchmarks read; CloseLevel disposes the level after them. The list fields are
 * cleared and reused between calls, so they keep their capacity and a warmed-up call does not pay
 * for growing them again.
 */
namespace BubbleForest.Benchmarks;

using System.Numerics;
using BenchmarkDotNet.Attributes;
using BubbleForest.Bench;
using BubbleForest.Board;
using BubbleForest.Play;

// The hot paths of a shot on the full board of the frame bench, with what each allocates.
[MemoryDiagnoser]
public class BoardBenchmarks
{
    private BenchLevel level = null!;
    private LevelRun run = null!;
    private PathMarch march = null!;
    private Vector3 launcher;
    private Vector3 aim;
    private Vector2 rest;
    private Vector3[] cellPoints = [];
    private BoardBall groupStart = null!;
    private readonly List<BoardBall> group = new();
    private readonly List<BoardBall> destroyed = new();
    private readonly List<List<BoardBall>> groups = new();
    private readonly List<BoardBall> dropped = new();

    [GlobalSetup]
    public void OpenLevel()
    {
        // Has to come first: the run, the catapult and the balls below are looked up after the
        // level is open.
        level = new BenchLevel(FrameBench.Level, FrameBench.Seed);
        run = BenchLevel.Run;
        march = PathMarch.ForCurrentLevel(run)!;
        launcher = Engine.Scene.GameObject.Find("boxCatapult")!.Transform.Position;
        aim = Scripting.ScriptPlayer.AimPoint(-30f);
        rest = BenchLevel.AimPoint(0f);
        // Positions are copied out here so that the lookup benchmark reads a plain array and does
        // not time the transforms.
        cellPoints = [.. run.Board.Balls.Select(b => b.Transform.Position)];
        groupStart = run.Board.Balls[run.Board.Balls.Count / 2];
        // The bottom row's balls, as if a shot had just destroyed them.
        int bottom = run.Board.Balls.Max(b => b.Row);
        destroyed.AddRange(run.Board.Balls.Where(b => b.Row == bottom));
    }

    [GlobalCleanup]
    public void CloseLevel() => level.Dispose();

    [Benchmark(Description = "path march")]
    public int March() => march.GetBrokenPoints(aim, launcher, out _, out _, true).Count;

    [Benchmark(Description = "cell lookup, every ball")]
    public int CellLookup()
    {
        // Summing and returning the columns gives the lookups a used result, so the JIT cannot
        // drop them.
        int sum = 0;
        foreach (var point in cellPoints)
        {
            sum += run.Creator!.CellAt(point.X, point.Y).Column;
        }
        return sum;
    }

    [Benchmark(Description = "match search")]
    public int MatchSearch()
    {
        // Each call starts with no ball marked; this loop is part of the measured time.
        foreach (var b in run.Board.Balls)
        {
            b.Walked = false;
        }
        group.Clear();
        BoardSearch.CollectGroup(groupStart, group);
        return group.Count;
    }

    [Benchmark(Description = "drop rule")]
    public int DropRule()
    {
        // Only the outputs are emptied: destroyed is the input, filled once by OpenLevel.
        groups.Clear();
        dropped.Clear();
        BoardSearch.FindDropped(run, destroyed, groups, dropped);
        return dropped.Count;
    }

    [Benchmark(Description = "one frame at rest, render queue included")]
    public void FrameAtRest() => level.Frame(rest, false);
}
