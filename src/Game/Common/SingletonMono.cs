namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// A component that exists once and stays across scene loads. Asking for <see cref="Instance"/> finds it in
/// the scene or creates it on an object of its own; a second copy (say, from a scene that places it again)
/// destroys itself. Subclasses put their set-up in <see cref="Init"/>, which only the kept copy runs.
/// </summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? Current => SceneBoundInstance<T>.Value;

    public static string ObjectName => "(singleton) " + typeof(T).Name;

    public static T Instance => Current ?? Adopt(GameObject.FindObjectOfType<T>() ?? Create());

    /// <summary>True when an instance exists; asking does not create one (useful while shutting down).</summary>
    public static bool HasInstance => Current is not null;

    private static T Create() => new GameObject(ObjectName).AddComponent<T>();

    private static T Adopt(T found)
    {
        if (Current is null)
        {
            SceneBoundInstance<T>.Set(found);
            DontDestroyOnLoad(found.GameObject);
        }
        return Current!;
    }

    protected sealed override void Awake()
    {
        var kept = Current;
        if (kept is not null && kept != this)
        {
            Runtime.Current.Log.Warning($"[Singleton] {typeof(T).Name} already exists on '{kept.Name}'; destroying the copy on '{Name}'.");
            // Never take the kept copy down with the duplicate when both sit on one object.
            Destroy(kept.GameObject == GameObject ? this : GameObject);
            return;
        }
        Adopt((T)this);
        Init();
    }

    protected virtual void Init()
    {
    }
}
