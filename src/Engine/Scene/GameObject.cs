namespace BubbleForest.Engine.Scene;

/// <summary>A named node of the scene graph that carries a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private string tag = Untagged;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        World = ISceneRuntime.CurrentWorld;
        Transform = new Transform(this);
        World.Register(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, false);
        }
    }

    public override string Name { get; set; }

    public string Tag
    {
        get => tag;
        set
        {
            if (value == tag)
            {
                return;
            }
            string old = tag;
            tag = value;
            World.Tags.Retag(this, old, value);
        }
    }

    /// <summary>Physics and rendering layer, 0..31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneHandle? Scene { get; internal set; }

    internal World World { get; }

    /// <summary>Place in the world's creation order.</summary>
    internal long Sequence { get; set; }

    internal IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => !IsDestroyed && activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            World.OnHierarchyActiveChanged(this, isActive);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        AddComponents(result);
        return result;
    }

    private void AddComponents<T>(List<T> result) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                result.Add(t);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        // Index loops: the children list is an interface, whose enumerator would be allocated on every call.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        AddComponents(result);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.CollectInChildren(result, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Finds an active object by name, or by a slash path from a root ("Canvas/MenuPlay").
    /// The first segment of a path must be an active root; later segments may name inactive children
    /// only through <see cref="Transform.Find"/>.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => ISceneRuntime.CurrentWorld.Find(nameOrPath, includeInactive: false);

    /// <summary>Like <see cref="Find"/> but also returns inactive objects.</summary>
    public static GameObject? FindIncludingInactive(string nameOrPath) => ISceneRuntime.CurrentWorld.Find(nameOrPath, includeInactive: true);

    public static GameObject? FindWithTag(string tag) => ISceneRuntime.CurrentWorld.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => ISceneRuntime.CurrentWorld.FindAllWithTag(tag);

    /// <summary>All live components of type T in loaded scenes (active objects only unless asked).</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found;
    }

    /// <summary>Adds the live components of type T to <paramref name="found"/>, for callers that keep a list between frames.</summary>
    public static void FindObjectsOfType<T>(List<T> found, bool includeInactive = false) where T : class =>
        ISceneRuntime.CurrentWorld.FindObjectsOfType(found, includeInactive);

    /// <summary>The first live component of type T that matches, in the order of <see cref="FindObjectsOfType{T}(bool)"/>.</summary>
    public static T? FindObjectOfType<T>(Func<T, bool> match, bool includeInactive = false) where T : class =>
        ISceneRuntime.CurrentWorld.FindObjectOfType(match, includeInactive);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var all = FindObjectsOfType<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }
}
