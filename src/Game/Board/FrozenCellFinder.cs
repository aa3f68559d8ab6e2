/*
 * Answers which cell lies under a world point without reading the board's pose each time.
 * LevelBoard.FrozenCellAt keeps one and replaces it when Holds is false. The geometry must match
 * the space: local with a transform, world without one.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// A board's cell lookup with its pose and layout taken once, and whether the board still stands so.
internal sealed class FrozenCellFinder
{
    private readonly Transform? space;
    private readonly WorldToLocal? inverse;
    private readonly BoardGeometry geometry;

    public FrozenCellFinder(Transform? space, BoardGeometry geometry)
    {
        this.space = space;
        this.geometry = geometry;
        inverse = space?.FreezeInverse();
        CellAt = inverse is null ? Unturned : Turned;
    }

    public Func<float, float, BallPoint> CellAt { get; }

    /// <summary>
    /// Without a space there is no inverse to go stale, so only the geometry decides.
    /// </summary>
    public bool Holds(Transform? currentSpace, BoardGeometry currentGeometry) =>
        currentSpace == space && currentGeometry == geometry && (inverse?.IsCurrent() ?? true);

    private BallPoint Unturned(float x, float y) => geometry.FindCell(y, x);

    private BallPoint Turned(float x, float y)
    {
        var point = inverse!.Map(new Vector3(x, y, 0f));
        return geometry.FindCell(point.Y, point.X);
    }
}
