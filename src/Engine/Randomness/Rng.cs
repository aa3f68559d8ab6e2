namespace BubbleForest.Engine.Randomness;

using BubbleForest.Engine.Context;

/// <summary>
/// The gameplay random stream: every draw that changes what happens (ball colours, choices).
/// Effects draw from <see cref="Cosmetic"/> so they never shift the game's draws.
/// </summary>
public static class Rng
{
    private static RandomStream Gameplay => AmbientRuntime.Get<IRandomRuntime>().GameplayRandom;

    public static RandomStream Cosmetic => AmbientRuntime.Get<IRandomRuntime>().CosmeticRandom;

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => Gameplay.Range(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => Gameplay.Range(min, max);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Gameplay.Value;
}
