namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The booster preview: the balls and empty cells that the catapult's booster would hit at the aimed cell.
public sealed partial class AimLine
{
    public const float BallMarkScale = 0.85f;
    public const float EmptyMarkScale = 0.75f;

    public List<BoardBall> BallsEffectByBoost = new();
    public List<Vector3> EmptyBallEffectPos = new();
    public List<GameObject> EffectList = new();

    public void ShowBoostEffectBalls(int column, int row)
    {
        UnmarkBoostEffectBalls();
        if (row < 0 || row >= LevelRun.MaxRows || column < 0 || column >= 11 || Run.Controller().CatapultBall is not { } catapult)
        {
            return;
        }
        var kind = catapult.Ball.Code;
        if (kind == BallColor.color)
        {
            BallsEffectByBoost.AddRange(ShotResolution.ColourBallTargets(Run, row, column, shotBall: null));
        }
        else if (AreaOf(kind, row, column) is { } cells)
        {
            foreach (var cell in cells)
            {
                AddCell(cell);
            }
        }
        if (IsLongAim(kind))
        {
            AddFoodAround(row, column);
        }
        Mark();
    }

    // A plain loop: a query over the list would capture this preview on every aimed cell.
    private void AddFoodAround(int row, int column)
    {
        foreach (var b in BoardSearch.OccupiedNeighbours(Run, row, column))
        {
            if (b.Code == BallColor.food && !BallsEffectByBoost.Contains(b))
            {
                BallsEffectByBoost.Add(b);
            }
        }
    }

    public void UnmarkBoostEffectBalls()
    {
        EffectList.ForEach(marker => Destroy(marker));
        EffectList.Clear();
        BallsEffectByBoost.Clear();
        EmptyBallEffectPos.Clear();
    }

    private static IEnumerable<BallPoint>? AreaOf(BallColor kind, int row, int column) => kind switch
    {
        BallColor.line => RowCells(row),
        BallColor.bomb => BallPoint.GetBombBallPoints(row, column),
        BallColor.up => BallPoint.GetRocketBallPoints(row, column),
        _ => null,
    };

    // Its own method: the lambda's capture of the row would otherwise be made on every call of AreaOf, whatever the ball.
    private static IEnumerable<BallPoint> RowCells(int row) => Enumerable.Range(0, BoardGeometry.CellsInRow(row)).Select(c => new BallPoint(row, c));

    private void AddCell(BallPoint cell)
    {
        if (!LevelRun.IsInsideBoard(cell.Row, cell.Column))
        {
            return;
        }
        if (Run.BallAt(cell.Row, cell.Column) is { } b)
        {
            if (b.GameObject.ActiveInHierarchy && !BallsEffectByBoost.Contains(b))
            {
                BallsEffectByBoost.Add(b);
            }
        }
        else if (Run.Creator is { } creator)
        {
            EmptyBallEffectPos.Add(creator.GetBubblePositionByYX(cell.Row, cell.Column));
        }
    }

    private void Mark()
    {
        // Filtered in the loop: a query would be a new iterator each time the aimed cell changes.
        foreach (var b in BallsEffectByBoost)
        {
            if (b.Code is not (BallColor.boss or BallColor.kill or BallColor.metal) && !b.ChainBall)
            {
                EffectList.Add(Marker("ShowBoostEffect", b.Transform.Position, BallMarkScale));
            }
        }
        foreach (var position in EmptyBallEffectPos)
        {
            EffectList.Add(Marker("ShowBoostEmptyEffect", position, EmptyMarkScale));
        }
    }

    private GameObject Marker(string name, Vector3 position, float scale)
    {
        var marker = new GameObject(name, Transform);
        marker.Transform.Position = position;
        marker.Transform.LocalScale = new Vector3(scale, scale, 1);
        return marker;
    }
}
