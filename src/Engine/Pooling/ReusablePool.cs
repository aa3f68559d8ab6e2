namespace BubbleForest.Engine.Pooling;

/// <summary>
/// Things kept and handed out again once free (a pop, a push that played and ended): a new one is made only when
/// every kept one is busy, so after the busiest moment nothing is made.
/// </summary>
public sealed class ReusablePool<T>
    where T : class, IReusable, new()
{
    private readonly List<T> kept = new();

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
