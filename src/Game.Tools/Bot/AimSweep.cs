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

    // With `mostBounces`, only the angles whose path turns off the walls at most that many times.
    public static List<(BallPoint Cell, float Degrees)> ReachableCells(int mostBounces = int.MaxValue)
    {
        if (Aim() is not { } aim)
        {
            return [];
        }
        var hits = new List<(BallPoint Cell, float Degrees, int Bounces)>(Angles.Count);
        var bounces = new List<Vector2>();
        foreach (float degrees in Angles)
        {
            var cell = aim.CellAt(degrees, bounces);
            if (cell.IsValidPoint)
            {
                hits.Add((cell, degrees, bounces.Count));
            }
        }
        return ByCell(hits, mostBounces);
    }

    // Whether a shot at this angle reaches a free cell, so the game fires it.
    public static bool Reaches(float degrees) => Aim()?.CellAt(degrees, []).IsValidPoint == true;

    private static ShotAim? Aim()
    {
        var march = PathMarch.ForCurrentLevel(Level);
        var start = Level.Controller().CatapultBall?.Transform.Position;
        // Where the script's aim points start from (ScriptPlayer.AimPoint), found once rather than once an angle.
        var catapult = GameObject.Find("boxCatapult")?.Transform.Position;
        return march is null || start is not Vector3 from || catapult is not Vector3 box ? null : new ShotAim(march, box, from);
    }

    private sealed record ShotAim(PathMarch March, Vector3 Catapult, Vector3 From)
    {
        // The cell a shot at the angle ends in, and the points where it turns off a wall.
        public BallPoint CellAt(float degrees, List<Vector2> bounces)
        {
            var touch = PointerWorld.ToWorld(PointerWorld.ToScreen(KeyboardAim.PointFor(Catapult, degrees)));
            March.GetBrokenPoints(touch with { Z = 0 }, From, bounces, out var cell, out _, false);
            return cell;
        }
    }

    // Each cell once, in the order first reached, with the middle of its longest run of angles; angles that
    // turn off the walls more than `mostBounces` times are left out.
    public static List<(BallPoint Cell, float Degrees)> ByCell(IEnumerable<(BallPoint Cell, float Degrees, int Bounces)> fan, int mostBounces = int.MaxValue)
    {
        var hits = fan.Where(h => h.Bounces <= mostBounces).ToList();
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

    private static int IndexOf(List<(BallPoint Cell, float Degrees, int Bounces)> hits, BallPoint cell)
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
