namespace BubbleForest.Bot;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Cli;
using BubbleForest.Play;

// Every cell a shot can reach from the catapult, found with the game's own path march over a fan of angles.
// A cell reached by a run of angles is aimed at the middle of the run, well away from the angles that miss it.
public static class AimSweep
{
    public const float StepDegrees = 1.5f;

    // Releases at 15 degrees above the horizontal or flatter never fire.
    public const float WidestDegrees = 90f - 15f;

    public static IReadOnlyList<float> Angles { get; } = BuildAngles();

    public static List<(BallPoint Cell, float Degrees)> ReachableCells()
    {
        var march = PathMarch.ForCurrentLevel();
        var start = Mainscript.CatapultBall?.Transform.Position;
        if (march is null || start is not Vector3 from)
        {
            return [];
        }
        var byCell = new Dictionary<BallPoint, List<float>>();
        foreach (float degrees in Angles)
        {
            var touch = PointerWorld.ToWorld(PointerWorld.ToScreen(ScriptPlayer.AimPoint(degrees)));
            march.GetBrokenPoints(touch with { Z = 0 }, from, out var cell, out _, false);
            if (cell.IsValidPoint)
            {
                if (!byCell.TryGetValue(cell, out var angles))
                {
                    byCell[cell] = angles = [];
                }
                angles.Add(degrees);
            }
        }
        return byCell.Select(e => (e.Key, e.Value[e.Value.Count / 2])).ToList();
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
