namespace BubbleForest.Tests;

/// <summary>
/// Tests that measure the whole process (the bytes it allocated), change its environment (PATH, DISPLAY) or count on
/// a reply within a short real time
/// (a time-out of a fraction of a second, which a machine busy with other tests can miss): they run alone, after
/// the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunAlone
{
    public const string Name = "run alone";
}
