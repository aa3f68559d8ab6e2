namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Decorations;

// After every shot: the balls that change on their own, the boss's dark clouds, and the end of the shot.
public static partial class ShotResolution
{
    public const int BossCloudEvery = 5;
    public const int CloudAttempts = 3;

    private static void AfterShot(LevelController main)
    {
        var run = main.Run;
        // Each change shows itself, and only on screen: off screen a ball keeps what it is.
        foreach (var look in LooksOf(run, run.Colors.Changing))
        {
            look.ChangeRandomColorWithEffect();
        }
        foreach (var look in LooksOf(run, run.Colors.Closing))
        {
            look.ChangeCloseFlagWithEffect();
        }
        foreach (var look in LooksOf(run, run.Colors.AddMinusSwitches))
        {
            look.SwitchAddMinus();
        }
        foreach (var look in LooksOf(run, run.Colors.MetalSwitches))
        {
            look.SwitchKillMetal();
        }
        if (run.Parameters.Mode == ModeGame.Boss && run.Steps % BossCloudEvery == 0 && run.Status != GameState.Win)
        {
            DarkCloudBalls(run);
        }
        run.Search.MatchSet.Clear();
        if (!run.MoveChangeHit && !run.DeadBallHit)
        {
            run.IsResolvingShot = false;
        }
    }

    // The looks of the balls still on the board, into the run's kept list: the changes are made after it is filled,
    // so a change that touches the ball lists leaves the walk alone.
    private static List<BallLook> LooksOf(LevelRun run, List<BoardBall> balls)
    {
        var looks = run.Search.Looks;
        looks.Clear();
        foreach (var b in balls)
        {
            if (!b.IsDestroyed && !b.Destroyed && b.GetComponent<BallLook>() is { } look)
            {
                looks.Add(look);
            }
        }
        return looks;
    }

    // Up to three new balls under dark clouds, next to balls of rows that are thinning out.
    private static void DarkCloudBalls(LevelRun run)
    {
        var rows = Enumerable.Range(0, 70).Reverse().Where(r => BallsInRow(run, r) is >= 2 and <= 7).ToList();
        if (rows.Count > 0)
        {
            rows.RemoveAt(rows.Count - 1);
        }
        if (rows.Count > 0)
        {
            rows.RemoveAt(0);
        }
        if (rows.Count == 0 || run.Creator is not { } creator)
        {
            return;
        }
        for (int attempt = 0; attempt < CloudAttempts; attempt++)
        {
            int row = rows[rows.Count == 1 ? 0 : Rng.Range(0, rows.Count - 1)];
            var free = FreeColumnsBesideBalls(run, row);
            if (free.Count == 0 || run.Colors.Candidates.Count == 0)
            {
                continue;
            }
            int column = free[free.Count == 1 ? 0 : Rng.Range(0, free.Count - 1)];
            var color = run.Colors.Candidates[Rng.Range(0, run.Colors.Candidates.Count)];
            var position = creator.GetBubblePositionByYX(row, column);
            creator.CreateBall(position, color, false, row, column);
            DarkCloudAt(run, position, creator.MeshContainer);
        }
    }

    private static void DarkCloudAt(LevelRun run, Vector3 position, GameObject? parent)
    {
        var cloud = new GameObject("DarkCloud", parent?.Transform);
        cloud.Transform.Position = position;
        var picture = EffectTemplates.AddImage(cloud, BoardTemplates.BallOrder + 5);
        picture.SpriteName = DarkCloud.Picture;
        cloud.Transform.LocalScale = new Vector3(1.4f * run.BallDiameter / Math.Max(picture.Sprite?.Size.X ?? 1f, 1e-3f));
        cloud.AddComponent<DarkCloud>();
    }

    private static int BallsInRow(LevelRun run, int row) =>
        Enumerable.Range(0, BoardGeometry.CellsInRow(row)).Count(c => run.Cells[row, c] is not null);

    private static List<int> FreeColumnsBesideBalls(LevelRun run, int row)
    {
        int last = BoardGeometry.CellsInRow(row) - 1;
        return Enumerable.Range(1, last)
            .Where(c => run.Cells[row, c] is null)
            .Where(c => c == last || run.Cells[row, c - 1] is not null || (c + 1 <= last && run.Cells[row, c + 1] is not null))
            .ToList();
    }
}
