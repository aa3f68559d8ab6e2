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
    public void Gentle_levels_get_room_beyond_every_run_and_a_level_rarely_won_gets_the_most_there_is()
    {
        var allWon = new MoveSample(4, [6, 7, 8, 12]);

        Assert.Equal(new LevelBudget(17, 1.0), MoveBudget.Measured(3, allWon));
        // A level won too rarely gets the most moves that leave a win at most 30% to spare, or simply the most.
        Assert.Equal(new LevelBudget(57, 0.25), MoveBudget.Measured(101, new MoveSample(4, [40])));
        Assert.Equal(new LevelBudget(MoveBudget.Most, 0), MoveBudget.Measured(121, new MoveSample(4, [89, 95])));
    }

    [Theory]
    // A win that needed every move counts half: the last shot has no second ball to swap to.
    [InlineData(9, 0.5)]
    [InlineData(10, 0.75)]
    [InlineData(11, 1.0)]
    public void A_share_of_wins_counts_those_that_needed_every_move_half(int moves, double share)
    {
        Assert.Equal(share, new MoveSample(4, [5, 10, 10, 3]).WinShare(moves));
    }

    // Forty runs, four won in each of 20..29 moves: 20 + k moves win k tenths of them and half a tenth more,
    // with little to spare.
    private static readonly MoveSample Tight = new(40, [.. Enumerable.Range(20, 10).SelectMany(m => Enumerable.Repeat(m, 4))]);

    [Theory]
    // Level 150's curve asks for 62%: 65% is nearest.
    [InlineData(150, null, 26)]
    [InlineData(12, null, 28)]
    // A milestone is aimed 12 points under its neighbours' shares, and never under 30%.
    [InlineData(160, 0.8, 26)]
    [InlineData(160, 0.4, 23)]
    public void A_level_gets_the_moves_whose_share_is_nearest_its_aim_inside_its_band(int level, double? neighbours, int moves)
    {
        Assert.Equal(moves, MoveBudget.Measured(level, Tight, neighbours).Moves);
    }

    [Fact]
    public void A_win_with_too_many_moves_to_spare_weighs_more_than_a_share_off_the_curve()
    {
        // Half won in 10 moves, 6 more in 25: 26 moves win 65%, nearer level 150's 62%, but half its wins leave 16.
        var sample = new MoveSample(40, [.. Enumerable.Repeat(10, 20), .. Enumerable.Repeat(25, 6)]);

        Assert.Equal(new LevelBudget(11, 0.5), MoveBudget.Measured(150, sample));
    }

    [Fact]
    public void The_curve_slides_down_with_kinder_introductions()
    {
        var plain = Enumerable.Range(1, LevelTable.LevelCount)
            .Where(l => !LevelTable.IsMilestone(l) && LevelTable.IntroOf(l) is null)
            .Select(DifficultyCurve.WinRate)
            .ToList();

        Assert.All(Enumerable.Range(1, DifficultyCurve.GentleUntil), l => Assert.Equal(1.0, DifficultyCurve.WinRate(l)));
        Assert.Equal(plain.OrderDescending(), plain);
        Assert.True(DifficultyCurve.WinRate(261) > DifficultyCurve.WinRate(262));
        Assert.InRange(plain[^1], DifficultyCurve.AtTheEnd, DifficultyCurve.AtTheEnd + 0.01);
    }
}
