namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// A component that lives on the shared root object "MonoSingletionRoot", which is created on first use and
/// kept across scene loads; <see cref="Instance"/> adds the component there the first time it is asked for.
/// </summary>
public abstract class PersistentRootComponent<T> : Component where T : PersistentRootComponent<T>, new()
{
    public const string RootName = "MonoSingletionRoot";

    private static T? Current => SceneBoundInstance<T>.Value;

    public static T Instance
    {
        get
        {
            if (Current is null)
            {
                var root = Root();
                SceneBoundInstance<T>.Set(root.GetComponent<T>() ?? root.AddComponent<T>());
            }
            return Current!;
        }
    }

    private static GameObject Root()
    {
        var root = Runtime.Current.World.Roots.FirstOrDefault(o => o.Name == RootName) ?? new GameObject(RootName);
        DontDestroyOnLoad(root);
        return root;
    }
}
