/*
 * Builds the objects behind balls and mesh cells and names the frames their animations play.
 * Register hands both factories to Resources under their paths, then has EffectTemplates register
 * its effects, so it must run before LevelBoard spawns its first cell. CreateBall gathers logic,
 * look, colliders, animators and markers on one object. The booster frame names are made once and
 * shared by all balls.
 */
namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// The ball and mesh cell templates of the board.
public static class BoardTemplates
{
    public const string Ball = "Prefabs/Ball";
    public const string MeshCell = "Prefabs/Box";
    public const int BallOrder = 1;
    public const int AnimalOrder = 4;
    public const int BoosterFrames = 4;

    // The creature without a colour first, then one per colour, as the animal animator's variants.
    private static readonly BallColor[] AnimalCodes =
        [BallColor.animal, BallColor.animalblue, BallColor.animalgreen, BallColor.animalred, BallColor.animalviolet, BallColor.animalyellow];

    // Named once: formatting them for every ball of every board was a good part of a level build.
    private static readonly string[] LineFrames = [.. Frames("line", BoosterFrames)];
    private static readonly string[] BombFrames = [.. Frames("bomb", BoosterFrames)];
    private static readonly string[] UpFrames = [.. Frames("up", BoosterFrames)];

    public static void Register()
    {
        Resources.RegisterTemplate(Ball, CreateBall);
        Resources.RegisterTemplate(MeshCell, CreateMeshCell);
        EffectTemplates.Register();
    }

    /// <summary>
    /// The root, Sub and Effect pictures take orders 1, 2 and 3, counted up from BallOrder; a new
    /// layer has to fit that stacking.
    /// </summary>
    public static GameObject CreateBall()
    {
        var go = new GameObject("ball") { Layer = GameLayers.Ball };
        var b = go.AddComponent<BoardBall>();
        var script = go.AddComponent<BallLook>();
        script.BallComponent = b;
        script.MainSpriteRenderer = EffectTemplates.AddImage(go, BallOrder);
        script.Renderer = script.MainSpriteRenderer;
        script.SubSpriteRenderer = EffectTemplates.AddImage(new GameObject("Sub", go.Transform), BallOrder + 1);
        BallBody.AddColliders(go);
        // One entry per code, in the order of AnimalCodes: entry 0 is the colourless creature with
        // a single set of 5 frames, each colour after it has sets of 5, 6 and 4.
        BallAnimator.Add(go, BallAnimatorKind.Animal, 8, [.. AnimalCodes.Select(CreatureFrames.CageSets)]);
        // The spread copies the shared names, so each ball's animator gets a list of its own.
        BallAnimator.Add(go, BallAnimatorKind.Row, 10, [.. LineFrames]);
        BallAnimator.Add(go, BallAnimatorKind.Bomb, 5, [.. BombFrames]);
        BallAnimator.Add(go, BallAnimatorKind.Up, 5, [.. UpFrames]);
        BallAnimator.Add(go, BallAnimatorKind.Rotation, 0);
        var effect = new GameObject("Effect", go.Transform);
        EffectTemplates.AddImage(effect, BallOrder + 2);
        script.EffectTransform = effect;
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

    /// <summary>
    /// Has no picture, only the Grid that CreateRowMesh fetches and keeps in Squares; that method
    /// also sets the name, place and scale.
    /// </summary>
    public static GameObject CreateMeshCell()
    {
        var go = new GameObject("Box") { Layer = GameLayers.Mesh, Tag = "Mesh" };
        go.AddComponent<Grid>();
                return go;
    }

    // The drawn frames of an animated ball are named "anim_" + what it shows + "_" + frame number.
    public static List<string> Frames(string shows, int count) => [.. Enumerable.Range(0, count).Select(f => $"anim_{shows}_{f}")];

    private static void AddMarker<T>(GameObject effect) where T : Marker, new() => effect.AddComponent<T>().Enabled = false;
}
