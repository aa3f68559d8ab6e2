namespace BubbleForest.Play;

using System.Numerics;

// Where the dots of the aim line go: a run to the first corner, and a short run after it.
public static class AimDots
{
    public const float POINT_STEP = 0.6666667f;
    public const int DotsPerRun = 20;
    public const int ShortRun = 3;

    public static List<Vector2> Run(Vector2 from, Vector2 to, int maxDots)
    {
        var dots = new List<Vector2>();
        Run(from, to, maxDots, dots);
        return dots;
    }

    // Into a list the caller keeps: the aim line places its dots every frame while the player aims.
    public static void Run(Vector2 from, Vector2 to, int maxDots, List<Vector2> dots)
    {
        dots.Clear();
        float length = Vector2.Distance(from, to);
        if (length <= 0)
        {
            return;
        }
        var direction = (to - from) / length;
        for (int i = 0; i < maxDots && length > POINT_STEP * i; i++)
        {
            dots.Add(from + direction * POINT_STEP * i);
        }
    }

    // Both runs; the second is short unless the ball is a booster or the aim boost is on.
    public static (List<Vector2> First, List<Vector2> Second) Place(Vector2[] waypoints, bool longAim)
    {
        var runs = (First: new List<Vector2>(), Second: new List<Vector2>());
        Place(waypoints, longAim, runs.First, runs.Second);
        return runs;
    }

    public static void Place(Vector2[] waypoints, bool longAim, List<Vector2> first, List<Vector2> second)
    {
        Run(waypoints[0], waypoints[1], DotsPerRun, first);
        Run(waypoints[1], waypoints[2], longAim ? DotsPerRun : ShortRun, second);
    }

    // The waypoints of the line for a march result: the launcher, the first corner, the end of the second run.
    public static void SetWaypoints(Vector2[] waypoints, bool cellValid, IReadOnlyList<Vector2> corners, Vector2 end)
    {
        if (!cellValid)
        {
            waypoints[1] = waypoints[2] = waypoints[0];
            return;
        }
        waypoints[1] = corners.Count > 0 ? corners[0] : end;
        waypoints[2] = corners.Count > 1 ? corners[1] : end;
    }
}
