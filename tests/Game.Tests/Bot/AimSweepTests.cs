namespace BubbleForest.Tests.Bot;

using BubbleForest.Board;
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

    private static readonly BallPoint Near = new(3, 4);
    private static readonly BallPoint Far = new(5, 0);

    // A fan over two cells: Near straight at 1-4 and off two walls at 40-43; Far off one wall at 30 and two at 31.5-34.5.
    private static readonly (BallPoint, float, int)[] Fan =
    [
        (Near, 1f, 0), (Near, 2.5f, 0), (Near, 4f, 0), (Far, 30f, 1), (Far, 31.5f, 2), (Far, 33f, 2), (Far, 34.5f, 2),
        (Near, 40f, 2), (Near, 41.5f, 2), (Near, 43f, 2),
    ];

    public static TheoryData<int, BallPoint[], float[]> Limits => new()
    {
        // Every path: each cell at the middle of its longest run (the first of equals), however many walls it met.
        { int.MaxValue, [Near, Far], [2.5f, 33f] },
        { 2, [Near, Far], [2.5f, 33f] },
        // Straight and off one wall: Far only by its one-wall angle, Near only straight.
        { 1, [Near, Far], [2.5f, 30f] },
        { 0, [Near], [2.5f] },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void A_bounce_limit_keeps_only_the_angles_within_it(int mostBounces, BallPoint[] cells, float[] aimed)
    {
        var found = AimSweep.ByCell(Fan, mostBounces);

        Assert.Equal(cells, found.Select(f => f.Cell));
        Assert.Equal(aimed, found.Select(f => f.Degrees));
    }
}
