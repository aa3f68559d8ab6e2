namespace BubbleForest.Tests.Levels;

using BubbleForest.Levels;

public sealed class MoveBudgetTests
{
    // Ten runs, eight won with these moves; the two lost ones needed more than any.
    private static readonly MoveSample EightOfTen = new(10, [3, 4, 5, 6, 7, 8, 9, 10]);

    [Theory]
    [InlineData(0.05, 3)]
    [InlineData(0.5, 7)]
    [InlineData(0.55, 8)]
    [InlineData(0.8, 10)]
    [InlineData(0.81, null)]
    [InlineData(1.0, null)]
    public void A_share_of_runs_needs_the_moves_of_the_run_at_that_rank(double share, int? moves)
    {
        Assert.Equal(moves, EightOfTen.MovesFor(share));
    }

    [Fact]
    public void Gentle_levels_get_room_beyond_every_run_and_later_ones_the_curve_share()
    {
        var allWon = new MoveSample(4, [6, 7, 8, 12]);

        Assert.Equal(new LevelBudget(17, 1.0), MoveBudget.Measured(3, allWon));
        // Too few moves for a fair level are raised to the floor; a level rarely won gets the most there is.
        Assert.Equal(MoveBudget.Fewest, MoveBudget.Measured(101, new MoveSample(4, [2, 2, 3, 3])).Moves);
        Assert.Equal(MoveBudget.Most, MoveBudget.Measured(101, new MoveSample(4, [40])).Moves);
    }

    // Twenty runs won with 1, 2, ... 20 moves: a share s of them needs 20 s moves.
    private static readonly MoveSample OneToTwenty = new(20, [.. Enumerable.Range(1, 20)]);

    [Theory]
    // After a level won every time, the next may be won at most 15 points less often...
    [InlineData(302, 1.0, 17)]
    // ...unless the curve asks for more already, or it is a milestone, which may be harder.
    [InlineData(302, 0.5, 15)]
    [InlineData(310, 1.0, 13)]
    [InlineData(302, null, 15)]
    public void No_level_is_won_much_less_often_than_the_one_before_it(int level, double? shareBefore, int moves)
    {
        var budget = MoveBudget.Measured(level, OneToTwenty, shareBefore);

        Assert.Equal(moves, budget.Moves);
        Assert.Equal(moves / 20.0, budget.Share);
    }

    [Fact]
    public void The_curve_slides_down_with_kinder_introductions_and_harder_milestones()
    {
        var plain = Enumerable.Range(1, LevelTable.LevelCount)
            .Where(l => !LevelTable.IsMilestone(l) && LevelTable.IntroOf(l) is null)
            .Select(DifficultyCurve.WinRate)
            .ToList();

        Assert.All(Enumerable.Range(1, DifficultyCurve.GentleUntil), l => Assert.Equal(1.0, DifficultyCurve.WinRate(l)));
        Assert.Equal(plain.OrderDescending(), plain);
        Assert.True(DifficultyCurve.WinRate(50) < DifficultyCurve.WinRate(49));
        Assert.True(DifficultyCurve.WinRate(261) > DifficultyCurve.WinRate(262));
        Assert.InRange(plain[^1], DifficultyCurve.AtTheEnd, DifficultyCurve.AtTheEnd + 0.01);
    }
}
