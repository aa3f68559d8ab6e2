namespace BubbleForest.Engine.Scene;

/// <summary>
/// Scenes registered by name as builder functions (what a scene file holds elsewhere), loaded replacing
/// the current ones or additively. Loads are applied at the start of a later frame, never in the middle of one.
/// </summary>
public sealed class SceneLoader
{
    private const int AsyncFrames = 2;

    private readonly World world;
    private readonly Dictionary<string, Action> builders = new();
    private readonly List<SceneHandle> loaded = new();
    private readonly List<PendingLoad> pending = new();
    private SceneHandle? building;

    internal SceneLoader(World world)
    {
        this.world = world;
        Persistent = new SceneHandle("DontDestroyOnLoad");
        Active = new SceneHandle("(untitled)");
        loaded.Add(Active);
    }

    /// <summary>Raised after a scene has been built, with the scene and how it was loaded.</summary>
    public event Action<SceneHandle, LoadSceneMode>? SceneLoaded;

    public SceneHandle Persistent { get; }

    public SceneHandle Active { get; private set; }

    public IReadOnlyList<SceneHandle> Loaded => loaded;

    internal SceneHandle SceneForNewObjects => building ?? Active;

    public void Register(string name, Action build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public SceneHandle? GetLoaded(string name) => loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Whether a load of the scene is queued and not yet done.</summary>
    public bool IsLoading(string name) => pending.Exists(load => load.Name == name);

    /// <summary>Loads on the next frame.</summary>
    public AsyncOperation Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => Queue(name, mode, 0);

    /// <summary>Loads a few frames later; progress is reported meanwhile.</summary>
    public AsyncOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Queue(name, mode, AsyncFrames);

    private AsyncOperation Queue(string name, LoadSceneMode mode, int frames)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        }
        var op = new AsyncOperation();
        pending.Add(new PendingLoad(name, mode, op, frames));
        return op;
    }

    /// <summary>Unloads an additive scene at the start of the next frame.</summary>
    public void Unload(string name)
    {
        var scene = GetLoaded(name);
        if (scene is null)
        {
            return;
        }
        world.DestroyScene(scene);
        scene.IsLoaded = false;
        loaded.Remove(scene);
    }

    internal void ProcessPending()
    {
        foreach (var load in pending.ToArray())
        {
            if (load.FramesLeft > 0)
            {
                load.FramesLeft--;
                load.Operation.Progress = 0.9f * (1f - (float)load.FramesLeft / (AsyncFrames + 1));
                continue;
            }
            if (!load.Operation.AllowSceneActivation)
            {
                load.Operation.Progress = 0.9f;
                continue;
            }
            pending.Remove(load);
            Apply(load);
        }
    }

    private void Apply(PendingLoad load)
    {
        if (load.Mode == LoadSceneMode.Single)
        {
            foreach (var scene in loaded.ToArray())
            {
                world.DestroyScene(scene);
                scene.IsLoaded = false;
            }
            loaded.Clear();
        }
        var handle = new SceneHandle(load.Name);
        loaded.Add(handle);
        if (load.Mode == LoadSceneMode.Single)
        {
            Active = handle;
        }
        building = handle;
        try
        {
            builders[load.Name]();
        }
        finally
        {
            building = null;
        }
        load.Operation.Finish();
        SceneLoaded?.Invoke(handle, load.Mode);
    }

    private sealed class PendingLoad(string name, LoadSceneMode mode, AsyncOperation operation, int frames)
    {
        public string Name { get; } = name;

        public LoadSceneMode Mode { get; } = mode;

        public AsyncOperation Operation { get; } = operation;

        public int FramesLeft { get; set; } = frames;
    }
}
