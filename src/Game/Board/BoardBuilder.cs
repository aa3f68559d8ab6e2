namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// Makes the balls of a level: what each code becomes, its place on the board and the boss body.
public static class BoardBuilder
{
    public static GameObject CreateBall(LevelBoard creator, Vector3 position, BallColor code, bool newball, int row, int column)
    {
        var run = creator.Run;
        var go = creator.Run.Adopt(Resources.Spawn(creator.BallTemplate));
        var template = go.Transform.Position;
        go.Transform.Position = new Vector3(position.X, position.Y, template.Z);
        go.Transform.Rotation = creator.Transform.Rotation;
        var b = go.GetComponent<BoardBall>()!;
        var setup = SetCode(b, code, newball);
        b.NormalExplode = true;
        Register(creator, b, row, column);
        if (newball)
        {
            go.Layer = GameLayers.LauncherBall;
            go.Transform.SetParent(creator.MainCamera?.Transform);
            BallBody.Setup(creator.Run, go, enabled: false);
        }
        else
        {
            b.Enabled = false;
            b.IsTarget = LevelBoard.IsTargetBall(run.Parameters.Mode, (int)code, row);
            BallBody.Setup(creator.Run, go, enabled: true);
        }
        BallBody.RaiseAnimals(go, setup.Stored);
        go.Transform.LocalScale = new Vector3(run.Scale);
        if (code == BallColor.boss)
        {
            CreateBossParts(creator, row, column);
        }
        return go;
    }

    // What a level code becomes in a ball: the code it stores, its kind, the lists that change it, and its look.
    public static BallSetup SetCode(BoardBall b, BallColor code, bool newball)
    {
        var setup = BallCodeTable.Resolve(b.Run, code, newball);
        setup.ApplyTo(b);
        JoinChangeLists(b, setup);
        b.GetComponent<BallLook>()!.SetColor(setup.Stored);
        return setup;
    }

    // Parts go only where no ball is or will be built: bosses side by side would stack parts in shared cells, and
    // a ball built later over a part would leave it behind, each a body the physics step has to pair up.
    private static void CreateBossParts(LevelBoard creator, int row, int column)
    {
        foreach (var cell in BoardGeometry.BossPartCells(row, column).Where(p => IsFreeForPart(creator.Run, p)))
        {
            CreateBossAroundBall(creator, cell.Row, cell.Column);
        }
    }

    private static bool IsFreeForPart(LevelRun run, BallPoint cell) =>
        run.Cells[cell.Row, cell.Column] is null
        && (cell.Row >= LevelParameters.GridRows || run.Parameters.Map[cell.Column + LevelRun.Columns * cell.Row] <= 0);

    // An invisible part of the boss body: it fills a cell so the boss takes seven.
    public static void CreateBossAroundBall(LevelBoard creator, int row, int column)
    {
        var cell = creator.GetSquare(row, column);
        var go = creator.Run.Adopt(Resources.Spawn(creator.BallTemplate));
        go.Transform.Position = cell?.Transform.Position ?? creator.GetBubblePositionByYX(row, column);
        var b = go.GetComponent<BoardBall>()!;
        go.GetComponent<BallLook>()!.SetColor(BallColor.boss);
        go.Tag = "boss";
        b.Code = BallColor.boss;
        b.NormalExplode = true;
        Register(creator, b, row, column);
        b.Enabled = false;
        BallBody.Setup(creator.Run, go, enabled: true);
        go.Transform.LocalScale = Vector3.Zero;
    }

    private static void Register(LevelBoard creator, BoardBall b, int row, int column)
    {
        var run = creator.Run;
        b.Transform.SetParent(creator.BallContainer?.Transform);
        b.Meshes = creator.BallContainer;
        run.BallsCreated++;
        b.GameObject.Name += run.BallsCreated;
        run.Balls.Add(b);
        (b.Row, b.Column) = (row, column);
        if (row >= 0 && column >= 0)
        {
            run.Cells[row, column] = b;
            run.DeepestRow = Math.Max(run.DeepestRow, row);
        }
    }

    private static void JoinChangeLists(BoardBall b, BallSetup setup)
    {
        var run = b.Run;
        if (setup.Has(BallKind.Change))
        {
            run.Colors.Changing.Add(b);
        }
        if (setup.Has(BallKind.Close))
        {
            run.Colors.Closing.Add(b);
        }
        if (setup.Has(BallKind.AddMinusSwitch))
        {
            run.Colors.AddMinusSwitches.Add(b);
        }
        if (setup.Has(BallKind.KillMetalSwitch))
        {
            run.Colors.MetalSwitches.Add(b);
        }
    }
}
