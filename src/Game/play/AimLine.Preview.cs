namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;

// The booster preview: the balls and empty cells that the catapult's booster would hit at the aimed cell.
public sealed partial class AimLine
{
    public const float BallMarkScale = 0.85f;
    public const float EmptyMarkScale = 0.75f;

    public List<BoardBall> ballsEffectByBoost = new();
    public List<Vector3> emptyBallEffectPos = new();
    public List<GameObject> effectList = new();

    public void ShowBoostEffectBalls(int column, int row)
    {
        UnmarkBoostEffectBalls();
        if (row < 0 || row >= LevelRun.MaxRows || column < 0 || column >= 11 || Run.Controller().CatapultBall is not { } catapult)
        {
            return;
        }
        var kind = catapult.Ball.ball_color;
        if (kind == BallColor.color)
        {
            ballsEffectByBoost.AddRange(ShotResolution.ColourBallTargets(Run, row, column, shotBall: null));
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
            ballsEffectByBoost.AddRange(BoardSearch.OccupiedNeighbours(Run, row, column).Where(b => b.ball_color == BallColor.food && !ballsEffectByBoost.Contains(b)));
        }
        Mark();
    }

    public void UnmarkBoostEffectBalls()
    {
        effectList.ForEach(marker => Destroy(marker));
        effectList.Clear();
        ballsEffectByBoost.Clear();
        emptyBallEffectPos.Clear();
    }

    private static IEnumerable<BallPoint>? AreaOf(BallColor kind, int row, int column) => kind switch
    {
        BallColor.line => Enumerable.Range(0, BoardGeometry.CellsInRow(row)).Select(c => new BallPoint(row, c)),
        BallColor.bomb => BallPoint.getBombBallPoints(row, column),
        BallColor.up => BallPoint.getRocketBallPoints(row, column),
        _ => null,
    };

    private void AddCell(BallPoint cell)
    {
        if (!LevelRun.IsInsideBoard(cell.row, cell.column))
        {
            return;
        }
        if (Run.BallAt(cell.row, cell.column) is { } b)
        {
            if (b.GameObject.ActiveInHierarchy && !ballsEffectByBoost.Contains(b))
            {
                ballsEffectByBoost.Add(b);
            }
        }
        else if (Run.Creator is { } creator)
        {
            emptyBallEffectPos.Add(creator.GetBubblePositionByYX(cell.row, cell.column));
        }
    }

    private void Mark()
    {
        foreach (var b in ballsEffectByBoost.Where(b => b.ball_color is not (BallColor.boss or BallColor.kill or BallColor.metal) && !b.chainBall))
        {
            effectList.Add(Marker("ShowBoostEffect", b.Transform.Position, BallMarkScale));
        }
        foreach (var position in emptyBallEffectPos)
        {
            effectList.Add(Marker("ShowBoostEmptyEffect", position, EmptyMarkScale));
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
