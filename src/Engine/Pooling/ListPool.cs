namespace BubbleForest.Engine.Pooling;

/// <summary>
/// Lists lent out and taken back, for work that nests and needs a list at each level (a search that asks again
/// for each thing it reaches): after the first time, no list is made.
/// </summary>
public sealed class ListPool<T>
{
    private readonly Stack<List<T>> spare = new();

    public List<T> Rent() => spare.Count > 0 ? spare.Pop() : new List<T>();

    /// <summary>Takes back a list rented from this pool; it is cleared, and must not be used after.</summary>
    public void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
