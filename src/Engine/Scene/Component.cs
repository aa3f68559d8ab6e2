namespace BubbleForest.Engine.Scene;

using System.Collections;
using BubbleForest.Engine.Timing;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the lifecycle methods in this order:
/// <list type="number">
/// <item>Awake: once, when the component is added to an active object, or when its object first becomes active.</item>
/// <item>OnEnable: right after Awake, and whenever the component or its object becomes enabled again.</item>
/// <item>Start: once, before the first FixedUpdate or Update the component receives.</item>
/// <item>FixedUpdate (every physics step), Update, then LateUpdate, every frame while enabled and active.</item>
/// <item>OnDisable: when the component or its object is disabled, and before OnDestroy.</item>
/// <item>OnDestroy: once, when the component or its object is destroyed (at the end of the frame).</item>
/// </list>
/// OnApplicationPause(true) reaches every live component when the app loses focus or its window closes,
/// and OnApplicationPause(false) when it comes back; OnApplicationQuit comes last before the process ends.
/// Timed sequences started on a component stop when it is disabled or destroyed.
/// </summary>
public abstract class Component : EngineObject, ICoroutineOwner
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>True while OnEnable has run without a matching OnDisable.</summary>
    internal bool IsLive { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                return;
            }
            enabled = value;
            GameObject.World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal void Attach(GameObject owner) => GameObject = owner;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs the first step of the sequence now and the rest on later frames.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.World.Runtime.Scheduler.Start(this, routine);

    /// <summary>As <see cref="StartCoroutine(IEnumerator)"/>, in <paramref name="kept"/> when it can run again.</summary>
    public Coroutine StartCoroutine(IEnumerator routine, Coroutine? kept) => GameObject.World.Runtime.Scheduler.Start(this, routine, kept);

    public void StopCoroutine(Coroutine? handle) => handle?.Stop();

    public void StopAllCoroutines() => GameObject.World.Runtime.Scheduler.StopAll(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);
}
