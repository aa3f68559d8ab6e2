namespace BubbleForest.Bot;

using BubbleForest.Engine.Randomness;

// How far a person's release misses the angle they meant: normally spread, sigma degrees wide, from a stream of
// its own seeded by the run, so the game's draws are untouched and the same run misses the same way again.
public sealed class AimError(int seed, double sigmaDegrees)
{
    // Keeps the aim's stream apart from the game's, which the run's seed also starts.
    private const int StreamSalt = 0x5A17_C0DE;

    private readonly RandomStream random = new(seed ^ StreamSalt);

    public double SigmaDegrees => sigmaDegrees;

    // One miss in degrees (Box-Muller: two uniform draws, the first kept off zero).
    public float Next()
    {
        double u = (random.NextUInt() + 1.0) / (uint.MaxValue + 2.0);
        double v = random.NextUInt() / (uint.MaxValue + 1.0);
        return (float)(sigmaDegrees * Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
