/*
 * Forwards each scene call to the SceneLoader of the world that is current for the calling flow of
 * work. The loader is looked up again on every call, so nothing here holds on to a world.
 */
namespace BubbleForest.Engine.Scene;

/// <summary>Static access to the running world's scenes.</summary>
public static class SceneManager
{
    private static SceneLoader Loader => ISceneRuntime.CurrentWorld.Scenes;

    public static SceneHandle GetActiveScene() => Loader.Active;

    public static void RegisterScene(string name, Action build) => Loader.Register(name, build);

    public static AsyncOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Loader.Load(name, mode);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Loader.LoadAsync(name, mode);

    public static void UnloadScene(string name) => Loader.Unload(name);

    public static bool IsLoading(string name) => Loader.IsLoading(name);
}
