/*
 * Collects long runs of misses from AimError and checks them as samples. Draws builds a fresh
 * AimError for each run, so a run depends on its seed and sigma alone. The seeds are fixed, so the
 * 20,000-draw samples stay the same between test runs and their tolerances do not fail by chance.
 */
namespace BubbleForest.Tests.Bot;

using BubbleForest.Bot;

public sealed class AimErrorTests
{
    private static float[] Draws(int seed, double sigma, int count)
    {
        var error = new AimError(seed, sigma);
        return [.. Enumerable.Range(0, count).Select(_ => error.Next())];
    }

    [Fact]
    public void A_seed_replays_its_misses_and_another_seed_misses_otherwise()
    {
        Assert.Equal(Draws(7, 1.5, 50), Draws(7, 1.5, 50));
        Assert.NotEqual(Draws(7, 1.5, 50), Draws(8, 1.5, 50));
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(4.0)]
    public void The_misses_spread_normally_around_the_aim_by_sigma(double sigma)
    {
        var misses = Draws(3, sigma, 20_000);
        double mean = misses.Average();
        double spread = Math.Sqrt(misses.Average(m => (m - mean) * (m - mean)));

        // The tolerances scale with sigma: at 4.0 the mean may be off by 0.2, and the spread must
        // lie within 3.88 to 4.12.
        Assert.InRange(mean, -0.05 * sigma, 0.05 * sigma);
        Assert.InRange(spread, 0.97 * sigma, 1.03 * sigma);
        // About 68% within one sigma and 95% within two, as a normal spread has.
        Assert.InRange(misses.Count(m => Math.Abs(m) <= sigma) / 20_000.0, 0.66, 0.70);
        Assert.InRange(misses.Count(m => Math.Abs(m) <= 2 * sigma) / 20_000.0, 0.94, 0.96);
    }

    [Fact]
    public void No_spread_aims_exactly()
    {
        Assert.All(Draws(5, 0, 100), m => Assert.Equal(0f, m));
    }
}
