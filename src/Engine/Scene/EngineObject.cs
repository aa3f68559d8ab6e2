namespace BubbleForest.Engine.Scene;

/// <summary>
/// Base of everything that lives in the scene graph. Gives components the familiar static helpers
/// (Destroy, Instantiate from a template, DontDestroyOnLoad) without naming the world.
/// </summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True once the object has been destroyed; destroyed objects are inert.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys at the end of the current frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        ISceneRuntime.CurrentWorld.ScheduleDestroy(target, delay);
    }

    /// <summary>Destroys now, running OnDisable and OnDestroy before returning.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        ISceneRuntime.CurrentWorld.DestroyNow(target);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => ISceneRuntime.CurrentWorld.KeepAcrossLoads(target);

    /// <summary>Spawns the template registered under <paramref name="path"/>.</summary>
    public static GameObject Instantiate(string path, Transform? parent = null) => Resources.Spawn(path, parent);

    public override string ToString() => Name;
}
