namespace BubbleForest.Engine.Physics;

/// <summary>The pairs in contact after the last step and those found in this one; their difference is the events.</summary>
internal sealed class PairSet
{
    private HashSet<ColliderPair> previous = new();
    private HashSet<ColliderPair> current = new();

    /// <summary>Records a pair for this step; true when it was not in contact after the last one.</summary>
    public bool AddIsNew(ColliderPair pair) => current.Add(pair) && !previous.Contains(pair);

    /// <summary>Reports the pairs that stopped touching, then makes this step's pairs the previous ones.</summary>
    public void Finish(Action<ColliderPair> ended)
    {
        foreach (var pair in previous)
        {
            if (!current.Contains(pair))
            {
                ended(pair);
            }
        }
        (previous, current) = (current, previous);
        current.Clear();
    }
}
