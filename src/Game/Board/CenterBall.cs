namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// The big creature held in the middle of a Rounded board. It hangs in the ball container, so it turns with
// the board, but it takes no cell: shots pass it by and the board's searches never see it.
public static class CenterBall
{
    public const string Tag = "centerball";
    public const string Picture = "creature_cherry";

    // The empty heart of the ring, as a level's grid counts its cells.
    public static readonly BallPoint Cell = new(6, 5);

    // Wide enough to fill the hole of one empty ring of cells around it.
    public const float Diameters = 2.6f;

    public static GameObject? Place(LevelBoard creator)
    {
        var run = creator.Run;
        var square = creator.GetSquare(Cell.Row + run.Parameters.MeshRowShift, Cell.Column);
        if (creator.BallContainer is null || square is null)
        {
            return null;
        }
        var creature = new GameObject("CenterBall", creator.BallContainer.Transform) { Tag = Tag };
        var picture = EffectTemplates.AddImage(creature, BoardTemplates.BallOrder);
        picture.SpriteName = Picture;
        var p = square.Transform.Position;
        creature.Transform.Position = new Vector3(p.X, p.Y, 0);
        float size = picture.Sprite?.Size.X ?? 1f;
        creature.Transform.LocalScale = new Vector3(Diameters * run.BallDiameter / Math.Max(size, 1e-3f));
        return creature;
    }
}
