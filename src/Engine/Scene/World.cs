/*
 * Drives objects and components from registration through activation, start and per-frame updates
 * to destruction, and answers lookups by name, tag and type. An enabled component on an active
 * object is awoken and enabled at once, then queued for RunPendingStarts; the update passes reach
 * it only after that. ScheduleDestroy queues destructions for ProcessDestroyQueue, while unloading
 * a scene destroys directly. Dead entries stay in the object, tag and component lists until
 * Compact sweeps them. Component callbacks run through Guard, which either logs an exception or
 * lets it through.
 */
namespace BubbleForest.Engine.Scene;

using BubbleForest.Engine.Pooling;

/// <summary>
/// Every live object and component of the running game, and the lifecycle calls between them.
/// One world per <see cref="Runtime"/>.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> objects = new();
    private readonly LifecycleLists lists = new();
    /// <summary>
    /// A component disabled and enabled again before its Start is queued twice; the Started check
    /// in RunPendingStarts drops the second entry.
    /// </summary>
    private readonly Queue<Component> pendingStart = new();
    private readonly List<EngineObject> destroyAtEndOfFrame = new();
    private readonly List<(EngineObject Target, double At)> destroyLater = new();
    private readonly TagIndex tags = new();

    // What a destruction walks is copied first, as the walk changes it; the copies are lent, as destruction nests.
    private readonly ListPool<EngineObject> destroyBatches = new();
    private readonly ListPool<Transform> childLists = new();
    private readonly ListPool<Component> componentLists = new();
    /// <summary>
    /// Handed out by WithTag for a tag nobody has carried, and shared by all worlds, so it must
    /// stay empty.
    /// </summary>
    private static readonly List<GameObject> NoObjects = new();

    // Destroyed objects stay in the list, skipped by every reader, until an eighth of it is dead: removing them
    // one by one scanned thousands of entries for every ball a shot destroys, and so did a sweep every frame
    // that destroyed a spark.
    private int objectsDestroyed;

    internal World(ISceneRuntime runtime)
    {
        Runtime = runtime;
        Scenes = new SceneLoader(this);
    }

    internal ISceneRuntime Runtime { get; }

    internal TagIndex Tags => tags;

    public SceneLoader Scenes { get; }

    /// <summary>
    /// Evaluated lazily over the live list: a caller that creates objects while walking it must
    /// copy it first.
    /// </summary>
    public IEnumerable<GameObject> Roots => objects.Where(o => o.Transform.Parent is null && !o.IsDestroyed);

    /// <summary>
    /// Appending to the list and taking a sequence number happen together, which keeps the tag
    /// lists in the same order as the object list. The object joins the scene being built, or the
    /// active one outside a build.
    /// </summary>
    internal void Register(GameObject go)
    {
        objects.Add(go);
        tags.Register(go);
        go.Scene = Scenes.SceneForNewObjects;
    }

    internal void OnComponentAdded(Component c)
    {
        // Listed before activation, so a type search made from the component's own Awake already
        // finds it.
        lists.Add(c);
        if (c.GameObject.ActiveInHierarchy)
        {
            Activate(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        // Nothing is lost by returning here: Activate reads Enabled again when the object becomes
        // active.
        if (!c.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (c.Enabled)
        {
            Activate(c);
        }
        else
        {
            Deactivate(c);
        }
    }

    internal void OnHierarchyActiveChanged(GameObject root, bool isActive)
    {
        foreach (var go in SubtreeFollowingActiveSelf(root))
        {
            // Copied because the callbacks may add or remove components. The subtree walk is lazy,
            // so an object's children are read only after its own callbacks have run.
            foreach (var c in go.Components.ToArray())
            {
                if (isActive)
                {
                    Activate(c);
                }
                else
                {
                    Deactivate(c);
                }
            }
        }
    }

    internal void OnParentChanged(GameObject go, bool wasActive)
    {
        bool isActive = go.ActiveInHierarchy;
        if (wasActive != isActive)
        {
            OnHierarchyActiveChanged(go, isActive);
        }
        // An object moved under a parent takes over the parent's scene; one detached to the root
        // keeps the scene it had.
        if (go.Transform.Parent is not null)
        {
            go.Scene = go.Transform.Parent.GameObject.Scene;
        }
    }

    // Children whose own flag is off keep their state when an ancestor toggles, so the walk stops there.
    private static IEnumerable<GameObject> SubtreeFollowingActiveSelf(GameObject root)
    {
        var stack = new Stack<GameObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            yield return go;
            for (int i = go.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = go.Transform.GetChild(i).GameObject;
                if (child.ActiveSelf && !child.IsDestroyed)
                {
                    stack.Push(child);
                }
            }
        }
    }

    /// <summary>
    /// Awake runs once, on the first activation, even if the component is disabled; OnEnable runs
    /// on each change to live. Both flags are set before their callback, so a nested activation
    /// from inside it does not repeat the call.
    /// </summary>
    private void Activate(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, c, static x => x.Awake());
            // Awake may have destroyed the component or switched its object off, in which case it
            // must not go live.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }
        if (c.Enabled && !c.IsLive)
        {
            c.IsLive = true;
            Guard(c, c, static x => x.OnEnable());
            if (!c.Started)
            {
                pendingStart.Enqueue(c);
            }
        }
    }

    /// <summary>
    /// Clearing IsLive first makes a nested call return at once. The component's scheduled work is
    /// stopped before OnDisable runs, and a component that never went live gets no OnDisable.
    /// </summary>
    private void Deactivate(Component c)
    {
        if (!c.IsLive)
        {
            return;
        }
        c.IsLive = false;
        Runtime.Scheduler.StopAll(c);
        Guard(c, c, static x => x.OnDisable());
    }

    internal void RunPendingStarts()
    {
        // The count is fixed up front, so components queued by a Start wait for the next call. The
        // second loop condition covers a queue emptied by a nested call.
        int count = pendingStart.Count;
        for (int i = 0; i < count && pendingStart.Count > 0; i++)
        {
            var c = pendingStart.Dequeue();
            if (c.IsDestroyed || c.Started)
            {
                continue;
            }
            // The entry is dropped, not requeued; as Started is still false, the next activation
            // queues the component again.
            if (!c.IsLive)
            {
                // Start waits until the component is enabled again.
                continue;
            }
            c.Started = true;
            Guard(c, c, static x => x.Start());
        }
    }

    internal void RunFixedUpdate() => Dispatch(lists.FixedUpdaters, static c => c.FixedUpdate());

    internal void RunUpdate() => Dispatch(lists.Updaters, static c => c.Update());

    internal void RunLateUpdate() => Dispatch(lists.LateUpdaters, static c => c.LateUpdate());

    private void Dispatch(List<Component> source, Action<Component> call)
    {
        int count = source.Count;
        // Components added by the calls are appended and wait for the next frame; the lists are not swept while
        // a dispatch runs, so the first `count` entries stay put and are walked in place rather than copied.
        lists.Dispatching++;
        try
        {
            for (int i = 0; i < count; i++)
            {
                var c = source[i];
                // Checked per entry at the moment of the call, since an earlier call in the same
                // pass may have disabled or destroyed this component.
                if (c.IsLive && c.Started && !c.IsDestroyed)
                {
                    Guard(c, c, call);
                }
            }
        }
        finally
        {
            // In a finally because Guard can let exceptions through; a count left above zero would
            // block the sweeping of the lists for good. It is a count, not a flag, so that
            // dispatches can nest.
            lists.Dispatching--;
        }
    }

    internal void Guard(Component c, Action action) => Guard(c, action, static a => a());

    // The lifecycle calls go through static lambdas: a method group of the component would be a new delegate each call.
    internal void Guard<T>(Component c, T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception e) when (!Runtime.RethrowErrors)
        {
            Runtime.Log.Error($"{c.GetType().Name} on '{c.GameObject.Name}': {e}");
        }
    }

    /// <summary>Tells every live component that the app was paused or resumed.</summary>
    internal void BroadcastApplicationPause(bool paused)
    {
        // Copied because a handler may add components; those added meanwhile are not told.
        foreach (var c in lists.All.ToArray())
        {
            if (c.IsLive && !c.IsDestroyed)
            {
                Guard(c, () => c.OnApplicationPause(paused));
            }
        }
    }

    internal void BroadcastApplicationQuit()
    {
        foreach (var c in lists.All.ToArray())
        {
            if (c.IsLive && !c.IsDestroyed)
            {
                Guard(c, c.OnApplicationQuit);
            }
        }
    }

    /// <summary>
    /// Only queues: the target is not marked destroyed until DestroyNow reaches it. A delay of zero
    /// or less goes to the next run of ProcessDestroyQueue; a delay of 2 at game time 10 falls due
    /// at 12.
    /// </summary>
    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        if (delay <= 0)
        {
            destroyAtEndOfFrame.Add(target);
        }
        else
        {
            destroyLater.Add((target, Runtime.Clock.GameTime + delay));
        }
    }

    internal void ProcessDestroyQueue()
    {
        // Walked backwards so that RemoveAt shifts only entries already visited. Targets falling
        // due in the same call are therefore queued last scheduled first.
        for (int i = destroyLater.Count - 1; i >= 0; i--)
        {
            if (Runtime.Clock.Reached(destroyLater[i].At))
            {
                destroyAtEndOfFrame.Add(destroyLater[i].Target);
                destroyLater.RemoveAt(i);
            }
        }
        // Destroy callbacks may schedule further undelayed destructions; the loop repeats until
        // none are left, so they are handled in this same call.
        while (destroyAtEndOfFrame.Count > 0)
        {
            var batch = destroyBatches.Rent();
            batch.AddRange(destroyAtEndOfFrame);
            destroyAtEndOfFrame.Clear();
            foreach (var target in batch)
            {
                DestroyNow(target);
            }
            destroyBatches.Return(batch);
        }
        Compact();
    }

    private void Compact()
    {
        // With 80 entries, dead ones included, 9 dead give 72 and wait, while 10 give 80 and
        // trigger the sweep.
        if (objectsDestroyed > 0 && objectsDestroyed * 8 >= objects.Count)
        {
            objectsDestroyed = 0;
            objects.RemoveAll(static o => o.IsDestroyed);
        }
        tags.RemoveDestroyed();
        lists.RemoveDestroyed();
    }

    internal void DestroyNow(EngineObject target)
    {
        // The same target may have been queued more than once, or have died with its parent or
        // object.
        if (target.IsDestroyed)
        {
            return;
        }
        if (target is GameObject go)
        {
            DestroyObject(go);
        }
        else if (target is Component c)
        {
            DestroyComponent(c);
            // Removed only after its callbacks, so OnDisable and OnDestroy still run with the
            // component on its object.
            c.GameObject.RemoveComponent(c);
        }
    }

    /// <summary>
    /// Works from the leaves up: children first, then the object's own components, and only then is
    /// the object marked and detached. Its components can thus still reach its parent in OnDestroy.
    /// The children are copied because each one detaches itself from this object's list.
    /// </summary>
    private void DestroyObject(GameObject go)
    {
        var children = childLists.Rent();
        children.AddRange(go.Transform.Children);
        foreach (var child in children)
        {
            DestroyObject(child.GameObject);
        }
        childLists.Return(children);
        var components = componentLists.Rent();
        components.AddRange(go.Components);
        foreach (var c in components)
        {
            DestroyComponent(c);
        }
        componentLists.Return(components);
        go.IsDestroyed = true;
        tags.NoteDestroyed(go);
        go.Transform.DetachFromParent();
        objectsDestroyed++;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        // Gives OnDisable before OnDestroy for a live component. One that was never awoken gets
        // neither, and IsDestroyed turns true only after both callbacks.
        Deactivate(c);
        if (c.Awoken)
        {
            Guard(c, c, static x => x.OnDestroy());
        }
        c.IsDestroyed = true;
        lists.NoteDestroyed();
    }

    internal void KeepAcrossLoads(GameObject go)
    {
        // The whole tree moves, starting at its root, because DestroyScene selects by the root's
        // scene. The persistent scene is not among the loader's loaded scenes, so loads and
        // unloads pass it by.
        var root = go.Transform.Root.GameObject;
        foreach (var o in SubtreeAll(root))
        {
            o.Scene = Scenes.Persistent;
        }
    }

    /// <summary>
    /// Yields parents before children, inactive ones included. Each child list is copied, so the
    /// caller may change the hierarchy while walking.
    /// </summary>
    internal static IEnumerable<GameObject> SubtreeAll(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children.ToArray())
        {
            foreach (var o in SubtreeAll(child.GameObject))
            {
                yield return o;
            }
        }
    }

    internal GameObject? Find(string nameOrPath, bool includeInactive)
    {
        if (nameOrPath.Contains('/'))
        {
            // "Hud/Change/Moves" looks for a root named "Hud" and then for "Change/Moves" below
            // it. If that fails, the next root of the same name is tried.
            int slash = nameOrPath.IndexOf('/');
            string rootName = nameOrPath[..slash];
            foreach (var root in objects.ToArray())
            {
                if (root.Transform.Parent is null && !root.IsDestroyed && root.Name == rootName && (includeInactive || root.ActiveInHierarchy))
                {
                    var found = root.Transform.Find(nameOrPath[(slash + 1)..]);
                    if (found is not null && (includeInactive || found.GameObject.ActiveInHierarchy))
                    {
                        return found.GameObject;
                    }
                }
            }
            return null;
        }
        // A name without a slash matches at any depth, and the earliest created object wins.
        foreach (var go in objects)
        {
            if (go.Name == nameOrPath && !go.IsDestroyed && (includeInactive || go.ActiveInHierarchy))
            {
                return go;
            }
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var go in WithTag(tag))
        {
            // The tag is compared again because the candidates for the untagged are all objects of
            // the world.
            if (go.Tag == tag && go.ActiveInHierarchy)
            {
                return go;
            }
        }
        return null;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var go in WithTag(tag))
        {
            if (go.Tag == tag && go.ActiveInHierarchy)
            {
                result.Add(go);
            }
        }
        return result;
    }

    // The candidates in creation order: a tag's own list, or every object for the untagged.
    internal List<GameObject> WithTag(string tag) => tag == GameObject.Untagged ? objects : tags.Tagged(tag) ?? NoObjects;

    /// <summary>
    /// Appends to the caller's list without clearing it, in the order the components were added.
    /// The first search for a type scans all components; later ones use the list kept from it.
    /// </summary>
    internal void FindObjectsOfType<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var c in lists.OfType(typeof(T)))
        {
            if (Found<T>(c, includeInactive) is { } t)
            {
                found.Add(t);
            }
        }
    }

    internal T? FindObjectOfType<T>(Func<T, bool> match, bool includeInactive) where T : class
    {
        foreach (var c in lists.OfType(typeof(T)))
        {
            // The match function sees only components that passed the destroyed and active checks,
            // and the search ends at its first yes.
            if (Found<T>(c, includeInactive) is { } t && match(t))
            {
                return t;
            }
        }
        return null;
    }

    private static T? Found<T>(Component c, bool includeInactive) where T : class =>
        c is T t && !c.IsDestroyed && (includeInactive || c.IsActiveAndEnabled) ? t : null;

    /// <summary>Destroys every object of a scene now (used by scene loading).</summary>
    internal void DestroyScene(SceneHandle scene)
    {
        // Only roots are picked, as DestroyObject takes their descendants along. The copy is
        // needed because destroy callbacks may create objects, which changes the list.
        foreach (var go in objects.Where(o => o.Scene == scene && o.Transform.Parent is null).ToArray())
        {
            DestroyNow(go);
        }
        Compact();
    }
}
