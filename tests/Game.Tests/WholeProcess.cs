namespace BubbleForest.Tests;

/// <summary>
/// Tests that measure the whole process (the bytes it allocated), so they run alone, after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcess
{
    public const string Name = "whole process";
}
