namespace BubbleForest.Engine.Randomness;

/// <summary>What <see cref="Rng"/> reads of the running game.</summary>
public interface IRandomRuntime
{
    RandomStream GameplayRandom { get; }

    RandomStream CosmeticRandom { get; }
}
