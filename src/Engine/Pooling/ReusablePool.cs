namespace BubbleForest.Engine.Pooling;

/// <summary>
/// Things kept and handed out again once free (a pop, a push that played and ended): a new one is made only when
/// every kept one is busy, so after the busiest moment nothing is made.
/// </summary>
public sealed class ReusablePool<T>
    where T : class, IReusable, new()
{
    private readonly List<T> kept = new();

    /// <summary>Makes kept ones until there are <paramref name="count"/> (as a level opens, so that its first busy moment makes nothing); returns them all.</summary>
    public IReadOnlyList<T> Fill(int count)
    {
        while (kept.Count < count)
        {
            kept.Add(new T());
        }
        return kept;
    }

    /// <summary>The first free one, or a new one kept from now on.</summary>
    public T Next()
    {
        foreach (var item in kept)
        {
            if (item.Free)
            {
                return item;
            }
        }
        var made = new T();
        kept.Add(made);
        return made;
    }
}
