namespace BubbleForest.Bench;

using BubbleForest.Scripting;

// Frame time and allocation of a full board in three states: at rest, while the player aims, while shots resolve.
internal static class FrameBench
{
    public const int Level = 60;
    public const int Seed = 1;
    private const int WarmFrames = 120;
    private const int Frames = 600;
    private const float AimSweepDegrees = 70f;

    // Shots that land in different parts of the board; the level has moves enough for all of them.
    private static readonly float[] ShotAngles = [-30f, 20f, 0f, 45f, -60f, 10f, -10f, 70f];

    public static FramePhase[] Run() => [AtRest(), Aiming(), Resolving()];

    private static FramePhase AtRest()
    {
        using var level = new BenchLevel(Level, Seed);
        var sampler = new FrameSampler("rest");
        var away = BenchLevel.AimPoint(0f);
        for (int frame = 0; frame < WarmFrames + Frames; frame++)
        {
            Timed(frame, sampler, () => level.Frame(away, false));
        }
        return sampler.Result();
    }

    private static FramePhase Aiming()
    {
        using var level = new BenchLevel(Level, Seed);
        var sampler = new FrameSampler("aiming");
        for (int frame = 0; frame < WarmFrames + Frames; frame++)
        {
            // A slow sweep from side to side, the pointer held down the whole time.
            float degrees = AimSweepDegrees * MathF.Sin(frame / 60f);
            var point = BenchLevel.AimPoint(degrees);
            Timed(frame, sampler, () => level.Frame(point, true));
        }
        return sampler.Result();
    }

    private static FramePhase Resolving()
    {
        using var level = new BenchLevel(Level, Seed);
        var sampler = new FrameSampler("resolving");
        level.Play(new ScriptCommand(0, "shoot", [ShotAngles[^1]]), null);
        foreach (float angle in ShotAngles)
        {
            if (ScriptPlayer.LevelEnded)
            {
                break;
            }
            level.Play(new ScriptCommand(0, "shoot", [angle]), sampler);
        }
        return sampler.Result();
    }

    private static void Timed(int frame, FrameSampler sampler, Action step)
    {
        if (frame < WarmFrames)
        {
            step();
            return;
        }
        sampler.Begin();
        step();
        sampler.End();
    }
}
