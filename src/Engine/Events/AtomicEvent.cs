namespace BubbleForest.Engine.Events;

/// <summary>
/// A multicast list of (sender, args) handlers that any thread may subscribe to, unsubscribe from or raise.
/// Changes replace an immutable array with a compare-and-swap, so no lock is held and no change is lost;
/// a raise calls the handlers that were subscribed when it began.
/// </summary>
public sealed class AtomicEvent<TArgs>
{
    private EventHandler<TArgs>[] handlers = [];

    public int Count => Volatile.Read(ref handlers).Length;

    /// <summary>Adds a handler; the same handler may be added more than once. Null is ignored.</summary>
    public void Subscribe(EventHandler<TArgs>? handler)
    {
        if (handler is null)
        {
            return;
        }
        Replace(list => [.. list, handler]);
    }

    /// <summary>Removes the last subscription of <paramref name="handler"/>; false when it was not subscribed.</summary>
    public bool Unsubscribe(EventHandler<TArgs>? handler)
    {
        bool removed = false;
        Replace(list =>
        {
            int at = handler is null ? -1 : Array.LastIndexOf(list, handler);
            removed = at >= 0;
            return removed ? [.. list[..at], .. list[(at + 1)..]] : list;
        });
        return removed;
    }

    public void Clear() => Volatile.Write(ref handlers, []);

    /// <summary>Calls every handler subscribed at this moment, in subscription order.</summary>
    public void Raise(object? sender, TArgs args)
    {
        foreach (var handler in Volatile.Read(ref handlers))
        {
            handler(sender, args);
        }
    }

    private void Replace(Func<EventHandler<TArgs>[], EventHandler<TArgs>[]> change)
    {
        var seen = Volatile.Read(ref handlers);
        while (true)
        {
            var next = change(seen);
            if (ReferenceEquals(next, seen))
            {
                return;
            }
            var found = Interlocked.CompareExchange(ref handlers, next, seen);
            if (ReferenceEquals(found, seen))
            {
                return;
            }
            seen = found;
        }
    }
}
