/*
 * Marks on the board what a booster shot would hit. Aim calls ShowBoostEffectBalls when the aimed
 * cell changes; it clears the old preview, collects balls and empty cells into two lists, and Mark
 * turns those into marker objects kept in EffectList. UnmarkBoostEffectBalls destroys the markers
 * and empties all three lists, and also runs when aiming stops.
 */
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
        // Clearing comes before the range check, so aiming at an invalid cell also removes the
        // previous preview.
        UnmarkBoostEffectBalls();
        if (row < 0 || row >= LevelRun.MaxRows || column < 0 || column >= 11 || Run.Controller().CatapultBall is not { } catapult)
        {
            return;
        }
        var kind = catapult.Ball.Code;
        // The colour booster has no fixed shape: its targets come from the shot rules, with no
        // shot ball yet because nothing has been fired.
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
        // Food balls touching the aimed cell are added for the four boosters; the Contains test
        // keeps one already inside the area from being marked twice.
        if (IsLongAim(kind))
        {
            BallsEffectByBoost.AddRange(BoardSearch.OccupiedNeighbours(Run, row, column).Where(b => b.Code == BallColor.food && !BallsEffectByBoost.Contains(b)));
        }
        Mark();
    }

    public void UnmarkBoostEffectBalls()
    {
        EffectList.ForEach(marker => Destroy(marker));
        EffectList.Clear();
        BallsEffectByBoost.Clear();
        EmptyBallEffectPos.Clear();
    }

    /// <summary>
    /// Null means the ball has no area, as with a plain red one, and leaves the lists empty. A line
    /// booster takes the whole row, whose cell count depends on the row.
    /// </summary>
    private static IEnumerable<BallPoint>? AreaOf(BallColor kind, int row, int column) => kind switch
    {
        BallColor.line => Enumerable.Range(0, BoardGeometry.CellsInRow(row)).Select(c => new BallPoint(row, c)),
        BallColor.bomb => BallPoint.GetBombBallPoints(row, column),
        BallColor.up => BallPoint.GetRocketBallPoints(row, column),
        _ => null,
    };

    private void AddCell(BallPoint cell)
    {
        if (!LevelRun.IsInsideBoard(cell.Row, cell.Column))
        {
            return;
        }
        // A cell holding an inactive ball gets no mark at all: it is neither a target nor empty.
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
        // Boss, kill, metal and chained balls stay in BallsEffectByBoost but get no marker, so
        // that list can be longer than the set of marked balls.
        foreach (var b in BallsEffectByBoost.Where(b => b.Code is not (BallColor.boss or BallColor.kill or BallColor.metal) && !b.ChainBall))
        {
            EffectList.Add(Marker("ShowBoostEffect", b.Transform.Position, BallMarkScale));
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
