namespace BubbleForest.Engine.Scene;

using System.Collections.Concurrent;
using System.Reflection;

/// <summary>Components grouped by the per-frame methods they override, so idle ones cost nothing per frame.</summary>
internal sealed class LifecycleLists
{
    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly Dictionary<Type, List<Component>> byType = new();
    private readonly Dictionary<Type, LifecycleMembership> memberships = new();
    private int destroyedSinceSweep;

    public List<Component> All { get; } = new();

    public List<Component> Updaters { get; } = new();

    public List<Component> LateUpdaters { get; } = new();

    public List<Component> FixedUpdaters { get; } = new();

    public void Add(Component c)
    {
        All.Add(c);
        var joins = MembershipOf(c.GetType());
        foreach (var list in joins.Lists)
        {
            list.Add(c);
        }
    }

    // Which lists a component of a concrete type joins depends on the type alone: worked out once per type, and
    // again after a new type is asked for, instead of testing every asked type on every component added.
    private LifecycleMembership MembershipOf(Type type)
    {
        if (memberships.TryGetValue(type, out var known))
        {
            return known;
        }
        var lists = new List<List<Component>>();
        foreach (var (asked, list) in byType)
        {
            if (asked.IsAssignableFrom(type))
            {
                lists.Add(list);
            }
        }
        if (Overrides(type, nameof(Component.Update)))
        {
            lists.Add(Updaters);
        }
        if (Overrides(type, nameof(Component.LateUpdate)))
        {
            lists.Add(LateUpdaters);
        }
        if (Overrides(type, nameof(Component.FixedUpdate)))
        {
            lists.Add(FixedUpdaters);
        }
        var membership = new LifecycleMembership([.. lists]);
        memberships[type] = membership;
        return membership;
    }

    /// <summary>A component of the lists was destroyed; it stays in them, skipped by every reader, until a sweep.</summary>
    public void NoteDestroyed() => destroyedSinceSweep++;

    /// <summary>Dispatches under way, which walk the lists in place: no sweep until they are done.</summary>
    public int Dispatching { get; set; }

    // Sweeping thousands of entries for the few an effect destroys each frame cost more than skipping them,
    // so the lists are swept once an eighth of them is dead.
    public void RemoveDestroyed()
    {
        if (Dispatching > 0 || destroyedSinceSweep == 0 || destroyedSinceSweep * 8 < All.Count)
        {
            return;
        }
        destroyedSinceSweep = 0;
        All.RemoveAll(IsDestroyed);
        Updaters.RemoveAll(IsDestroyed);
        LateUpdaters.RemoveAll(IsDestroyed);
        FixedUpdaters.RemoveAll(IsDestroyed);
        foreach (var list in byType.Values)
        {
            list.RemoveAll(IsDestroyed);
        }
    }

    /// <summary>
    /// The components that are a <paramref name="type"/> (a class or an interface), in the order of <see cref="All"/>;
    /// kept up to date from the first time a type is asked for, as type searches come back every frame.
    /// </summary>
    public List<Component> OfType(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
        {
            list = All.FindAll(type.IsInstanceOfType);
            byType[type] = list;
            memberships.Clear();
        }
        return list;
    }

    private static bool IsDestroyed(Component c) => c.IsDestroyed;

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), key =>
        {
            var info = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            return info is not null && info.DeclaringType != typeof(Component);
        });
}
