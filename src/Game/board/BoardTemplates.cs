/*
 * Builds the board's two prefabs and hands their builder methods to Resources under path names, so
 * Register has to run before either path is asked for. CreateBall puts together a ball with its
 * sprites, colliders, animators and a child that carries the markers. CreateMeshCell makes one
 * tagged cell, scaled by the board's scale rate.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// The ball and mesh cell templates of the board.
public static class BoardTemplates
{
    public const string Ball = "Prefabs/Ball";
    public const string MeshCell = "Prefabs/Box";
    public const int BallOrder = 1;
    public const int AnimalOrder = 4;

    public static void Register()
    {
        Resources.RegisterTemplate(Ball, CreateBall);
        Resources.RegisterTemplate(MeshCell, CreateMeshCell);
        EffectTemplates.Register();
    }

    public static GameObject CreateBall()
    {
        var go = new GameObject("ball") { Layer = BallCreator.BallLayer };
        var b = go.AddComponent<ball>();
        var script = go.AddComponent<ColorBallScript>();
        script._ballComponent = b;
        script.MainSpriteRenderer = EffectTemplates.AddImage(go, BallOrder);
        script._renderer = script.MainSpriteRenderer;
        // Orders rise from 1 on the ball to 2 on Sub and 3 on Effect, which keeps marker pictures
        // over both sprites.
        script.SubSpriteRenderer = EffectTemplates.AddImage(new GameObject("Sub", go.Transform), BallOrder + 1);
        BallBody.AddColliders(go);
        BallAnimator.Add(go, BallAnimatorKind.Animal, 8);
        BallAnimator.Add(go, BallAnimatorKind.Row, 10);
        BallAnimator.Add(go, BallAnimatorKind.Bomb, 5);
        BallAnimator.Add(go, BallAnimatorKind.Up, 5);
        BallAnimator.Add(go, BallAnimatorKind.Rotation, 0);
        // Has to be a direct child of the ball, because a Marker finds its ball component through
        // its transform's parent.
        var effect = new GameObject("Effect", go.Transform);
        EffectTemplates.AddImage(effect, BallOrder + 2);
        // RemoveCloudBlocker reaches MarkCloud through this reference.
        script._effectTransform = effect;
        AddMarker<MarkAddMinus>(effect);
        AddMarker<MarkChain>(effect);
        AddMarker<MarkChange>(effect);
        AddMarker<MarkClose>(effect);
        AddMarker<MarkCloud>(effect);
        AddMarker<MarkGlass>(effect);
        AddMarker<MarkLockCore>(effect);
        AddMarker<MarkMinus>(effect);
        return go;
    }

    public static GameObject CreateMeshCell()
    {
        var go = new GameObject("Box") { Layer = BallCreator.MeshLayer, Tag = "Mesh" };
        go.AddComponent<Grid>();
        go.Transform.LocalScale = new Vector3(0.67f * BallCreator.scalerate, 0.58f * BallCreator.scalerate, 1);
        return go;
    }

    /// <summary>
    /// Attached up front but disabled, so a later change of the ball only has to enable the marker
    /// it needs.
    /// </summary>
    private static void AddMarker<T>(GameObject effect) where T : Marker, new() => effect.AddComponent<T>().Enabled = false;
}
