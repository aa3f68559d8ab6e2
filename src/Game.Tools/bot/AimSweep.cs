namespace BubbleForest.Bot;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// Every cell a shot can reach from the catapult, found with the game's own path march over a fan of angles.
// A cell reached by a run of angles is aimed at the middle of its longest run, well away from the angles
// that miss it (a cell reached straight and off a wall has two runs, and between them it is missed).
public static class AimSweep
{
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    public const float StepDegrees = 1.5f;

    // Releases at 15 degrees above the horizontal or flatter never fire.
    public const float WidestDegrees = 90f - 15f;

    public static IReadOnlyList<float> Angles { get; } = BuildAngles();

    public static List<(BallPoint Cell, float Degrees)> ReachableCells()
    {
        var march = PathMarch.ForCurrentLevel(Level);
        var start = Level.Controller().CatapultBall?.Transform.Position;
        if (march is null || start is not Vector3 from)
        {
            return [];
        }
        // Where the script's aim points start from (ScriptPlayer.AimPoint), found once rather than once an angle.
        var catapult = GameObject.Find(LevelObjectNames.Catapult)!.Transform.Position;
        var hits = new List<(BallPoint Cell, float Degrees)>(Angles.Count);
        foreach (float degrees in Angles)
        {
            var touch = PointerWorld.ToWorld(PointerWorld.ToScreen(KeyboardAim.PointFor(catapult, degrees)));
            march.GetBrokenPoints(touch with { Z = 0 }, from, out var cell, out _, false);
            if (cell.IsValidPoint)
            {
                hits.Add((cell, degrees));
            }
        }
        return ByCell(hits);
    }

    // Each cell once, in the order first reached, with the middle of its longest run of angles.
    private static List<(BallPoint Cell, float Degrees)> ByCell(List<(BallPoint Cell, float Degrees)> hits)
    {
        var cells = new List<(BallPoint, float)>();
        var angles = new List<float>(hits.Count);
        for (int first = 0; first < hits.Count; first++)
        {
            var cell = hits[first].Cell;
            if (IndexOf(hits, cell) < first)
            {
                continue;
            }
            angles.Clear();
            for (int i = first; i < hits.Count; i++)
            {
                if (hits[i].Cell == cell)
                {
                    angles.Add(hits[i].Degrees);
                }
            }
            cells.Add((cell, MiddleOfLongestRun(angles)));
        }
        return cells;
    }

    private static int IndexOf(List<(BallPoint Cell, float Degrees)> hits, BallPoint cell)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Cell == cell)
            {
                return i;
            }
        }
        return -1;
    }

    // The angles come in rising order, a step apart where they run on.
    public static float MiddleOfLongestRun(List<float> angles)
    {
        int bestStart = 0, bestLength = 0;
        for (int start = 0; start < angles.Count;)
        {
            int end = start + 1;
            while (end < angles.Count && angles[end] - angles[end - 1] < StepDegrees * 1.5f)
            {
                end++;
            }
            if (end - start > bestLength)
            {
                (bestStart, bestLength) = (start, end - start);
            }
            start = end;
        }
        return angles[bestStart + bestLength / 2];
    }

    private static List<float> BuildAngles()
    {
        var angles = new List<float>();
        for (float a = -WidestDegrees + StepDegrees / 2; a < WidestDegrees; a += StepDegrees)
        {
            angles.Add(a);
        }
        return angles;
    }
}
