/*
 * Makes the effect objects shown when balls burst, melt, fly to the goal or set off a booster.
 * Register stores factories under their paths; SpawnAt later makes one by path, ties it to the
 * level run and places it. The factories share AddImage for a picture, Particles for an emitter
 * and Animated for a frame animation. How an effect ends depends on its parts: an emitter through
 * DestroyWhenDone, a frame animation through Finished, a FlyingTarget by its age. The smoke and
 * the aperture are given no end here.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// The effect objects of ball destruction, spawned by path; each removes itself when its look is over.
public static class EffectTemplates
{
    public const string BubbleExplode = "Prefabs/BubbleExplodeEffect";
    public const string IcePo = "Prefabs/IcePoEffect";
    public const string AddMinus = "Prefabs/AddMinusEffect";
    public const string FlyingTarget = "Prefabs/FlyingTarget";
    public const string DeadSmoke = "prefab/DeadSmoke";
    public const string TargetStar = "Prefabs/TargetStar";
    public const string Bomb = "Prefabs/BombEffect";
    public const string Line = "Prefabs/LineEffect";
    public const string Up = "Prefabs/UpEffect";
    public const string Aperture = "Prefabs/Aperture";
    /// <summary>
    /// Above the ball's own layers, which start at BoardTemplates.BallOrder and reach 3.
    /// </summary>
    public const int SortingOrder = 10;

    public static void Register()
    {
        Resources.RegisterTemplate(BubbleExplode, CreateBubbleExplode);
        Resources.RegisterTemplate(IcePo, CreateIcePo);
        Resources.RegisterTemplate(AddMinus, CreateAddMinus);
        Resources.RegisterTemplate(FlyingTarget, CreateFlyingTarget);
        Resources.RegisterTemplate(DeadSmoke, CreateDeadSmoke);
        // One frame at 4 frames a second shows for a quarter of a second; Up below loops its 4
        // frames every 0.4 seconds.
        Resources.RegisterTemplate(Bomb, () => Animated("BombEffect", 4, false, "fx_bomb_blast"));
        Resources.RegisterTemplate(Line, () => Animated("LineEffect", 4, false, "fx_line_beam"));
        Resources.RegisterTemplate(Aperture, CreateAperture);
        Resources.RegisterTemplate(Up, () => Animated("UpEffect", 10, true, [.. BoardTemplates.Frames("up", BoardTemplates.BoosterFrames)]));
    }

    // Spawns an effect at a place, active; nothing when the scene has no such template.
    public static GameObject? SpawnAt(LevelRun run, string path, Vector3 position, Transform? parent = null)
    {
        // Callers must expect null: KeptBurst, for one, then plays no burst and the pop goes on
        // without it.
        if (!Resources.HasTemplate(path))
        {
            return null;
        }
        var go = run.Adopt(Resources.Spawn(path, parent));
        go.Transform.Position = position;
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// The picture stays without a sprite until the caller or a component names one. It sorts in
    /// the Ball layer, which GameLayers.Name adds, so that has to run first.
    /// </summary>
    public static SpriteRenderer AddImage(GameObject go, int sortingOrder = SortingOrder)
    {
        var image = go.AddComponent<SpriteRenderer>();
        image.SortingLayerName = GameLayers.BallSorting;
        image.SortingOrder = sortingOrder;
        return image;
    }

    /// <summary>
    /// The emitter sits on the root object because KeptBurst looks for it there. KeptBurst also
    /// turns DestroyWhenDone off, so that the same burst can play again.
    /// </summary>
    private static GameObject CreateBubbleExplode()
    {
        var go = new GameObject("BubbleExplodeEffect");
        var burst = Particles(go, "fx_sparkle");
        (burst.Burst, burst.MinSpeed, burst.MaxSpeed, burst.EndSizeFactor) = (10, 1.5f, 3.5f, 0.3f);
        return go;
    }

    // The melt of an ice ball: shards fly while "PoObj" plays the crack.
    private static GameObject CreateIcePo()
    {
        var go = new GameObject("IcePoEffect");
        var shards = Particles(go, "fx_shard");
        (shards.Burst, shards.Gravity) = (8, 6f);
        var crack = new GameObject("PoObj", go.Transform);
        AddImage(crack);
        var frames = crack.AddComponent<FrameAnimation>();
        frames.Frames.AddRange(["marker_glass_0", "marker_glass_1", "marker_glass_2"]);
        (frames.FramesPerSecond, frames.Loop, frames.PlayOnStart) = (15, false, false);
        // Destroys the root, not just the crack, so the shards go with it. Three frames at 15 a
        // second end 0.2 seconds after the crack is started, and PlayOnStart is off, so the
        // spawner has to start it.
        frames.Finished += () => EngineObject.Destroy(go);
        return go;
    }

    private static GameObject CreateAddMinus()
    {
        var go = new GameObject("AddMinusEffect");
        AddImage(go, SortingOrder + 5);
        go.AddComponent<AddMinusEffect>();
        return go;
    }

    /// <summary>
    /// Order 4 puts the ring over the ball's three layers and under the effects at 10.
    /// </summary>
    private static GameObject CreateAperture()
    {
        var go = new GameObject("Aperture");
        AddImage(go, BoardTemplates.BallOrder + 3).SpriteName = "marker_aperture";
        return go;
    }

    /// <summary>
    /// Only the parts are made here: the picture and the path stay unset until Fly is called. Order
    /// 15 keeps it above the other effects.
    /// </summary>
    private static GameObject CreateFlyingTarget()
    {
        var go = new GameObject("FlyingTarget");
        AddImage(go, SortingOrder + 5);
        go.AddComponent<FlyingTarget>();
        return go;
    }

    /// <summary>
    /// Besides its burst of 4 it has a steady rate, and DestroyWhenDone is switched back off, so
    /// whoever spawns the smoke has to remove it.
    /// </summary>
    private static GameObject CreateDeadSmoke()
    {
        var go = new GameObject("DeadSmoke(Clone)");
        var smoke = Particles(go, "fx_smoke");
        (smoke.Burst, smoke.Rate, smoke.Direction, smoke.Spread) = (4, 6f, 90f, 60f);
        (smoke.MinSpeed, smoke.MaxSpeed, smoke.EndSizeFactor, smoke.DestroyWhenDone) = (0.4f, 1f, 2.5f, false);
        return go;
    }

    // A booster look: plays its frames once when asked, then goes, unless it loops.
    private static GameObject Animated(string name, float framesPerSecond, bool loop, params string[] frames)
    {
        var go = new GameObject(name);
        AddImage(go);
        var animation = go.AddComponent<FrameAnimation>();
        animation.Frames.AddRange(frames);
        (animation.FramesPerSecond, animation.Loop, animation.PlayOnStart) = (framesPerSecond, loop, false);
        animation.Finished += () => EngineObject.Destroy(go);
        return go;
    }

    /// <summary>
    /// Sets the defaults of the particle effects; a factory changes what differs after this
    /// returns, as the smoke does with DestroyWhenDone.
    /// </summary>
    private static ParticleEmitter Particles(GameObject go, string sprite)
    {
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.Sprite = SpriteRegistry.Get(sprite);
        emitter.SortingLayerName = GameLayers.BallSorting;
        emitter.SortingOrder = SortingOrder;
        emitter.DestroyWhenDone = true;
        return emitter;
    }
}
