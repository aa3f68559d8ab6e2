namespace BubbleForest.Tests.Bot;

using BubbleForest.Bot;

public sealed class AimSweepTests
{
    [Theory]
    [InlineData(new[] { 5f }, 5f)]
    [InlineData(new[] { 1f, 2.5f, 4f }, 2.5f)]
    // Reached straight at 1-2.5 and off the wall at 30-34.5: the middle of the two would miss it.
    [InlineData(new[] { 1f, 2.5f, 30f, 31.5f, 33f, 34.5f }, 33f)]
    [InlineData(new[] { -40f, -38.5f, -37f, 10f, 11.5f }, -38.5f)]
    public void A_cell_is_aimed_at_the_middle_of_its_longest_run_of_angles(float[] angles, float aimed)
    {
        Assert.Equal(aimed, AimSweep.MiddleOfLongestRun([.. angles]));
    }
}
