/*
 * Checks how LevelParameters adjusts, clamps and lightly reads a level's values. Two theories set
 * values on a new instance and read them back, one after Adjust and one straight from the
 * MoveLimit setter. The other two tests start from level text: ReadHeader gets it as an argument,
 * while ModeOf fetches it through the replaceable LevelTexts.Read.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;

public class LevelDataTests
{
    private readonly BoardFixture fixture = new();

    [Theory]
    // moves before, level, failures, stars before -> moves after, stars after
    [InlineData(25f, 10, 0, 1000, 5000, 9000, 20f, 4000, 7125)]
    [InlineData(40f, 50, 3, 1000, 5000, 9000, 36f, 4200, 7500)]
    [InlineData(40f, 50, 5, 1000, 5000, 9000, 40f, 5000, 9000)]
    [InlineData(40f, 120, 2, 1000, 5000, 9000, 32f, 3400, 6000)]
    [InlineData(40f, 80, 9, 1000, 5000, 9000, 40f, 5000, 9000)]
    [InlineData(40f, 81, 9, 1000, 5000, 9000, 35f, 4000, 7125)]
    [InlineData(30f, 1, 0, 1000, 3000, 5000, 20f, 3000, 5000)]
    [InlineData(29.5f, 1, 0, 0, 10000, 20000, 24.5f, 9000, 18125)]
    [InlineData(4f, 10, 2, 0, 0, 0, 4f, 0, 0)]
    [InlineData(3f, 90, 1, 100, 5000, 9000, 1f, 4600, 8250)]
    public void Adjust_takes_moves_away_gives_some_back_per_failure_and_lowers_the_stars(
        float moves, int level, int failed, int star1, int star2, int star3, float movesAfter, int star2After, int star3After)
    {
        var parameters = new LevelParameters();
        parameters.MoveLimit = moves;
        parameters.LevelNumber = level;
        (parameters.Star1Score, parameters.Star2Score, parameters.Star3Score) = (star1, star2, star3);

        // Adjust works on the values already stored, so moves, level and stars go in first. In the
        // first row 25 moves become 20, and the five taken off lower star 2 by 5 x 200 and star 3
        // by 5 x 375. In the 30-move row both stars stay put; there the same sum would give 3000 -
        // 2000 = 1000, which is star 1 itself.
        parameters.Adjust(failed);

        Assert.Equal(movesAfter, parameters.MoveLimit);
        Assert.Equal((star1, star2After, star3After), (parameters.Star1Score, parameters.Star2Score, parameters.Star3Score));
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(7f, 7f)]
    public void LimitAmount_never_stores_a_negative_count(float set, float stored)
    {
        var parameters = new LevelParameters();
        parameters.MoveLimit = set;
        Assert.Equal(stored, parameters.MoveLimit);
    }

    [Fact]
    public void The_light_parse_reads_only_mode_and_boosts()
    {
        // The STARS line and the grid row are well formed, so the zeros below show that they were
        // passed over.
        var parameters = LevelParameters.ReadHeader(0, "STARS 1/2/3\r\nMODE 4\r\nBOOSTS 0/1/0/0/0/0\r\n1 2 3\r\n");

        Assert.Equal(ModeGame.Boss, parameters.Mode);
        Assert.Equal([false, true, false, false, false, false], parameters.Boosts);
        Assert.Empty(parameters.FileColors);
        Assert.Equal(0, parameters.Star1Score);
        Assert.All(parameters.Map, cell => Assert.Equal(0, cell));
    }

    [Fact]
    public void GetTarget_reads_the_mode_of_the_level_asked_for()
    {
        var asked = new List<int>();
        // A null text means the level has no file. The recorded numbers show ModeOf asking once
        // for level 7 and twice for level 8 before it throws.
        LevelTexts.Read = level =>
        {
            asked.Add(level);
            return level == 7 ? "MODE 1\n" : null;
        };

        Assert.Equal(ModeGame.Rounded, LevelParameters.ModeOf(7));
        var missing = Assert.Throws<LevelFormatException>(() => LevelParameters.ModeOf(8));
        Assert.Equal("Level 8: there is no level file", missing.Message);
        Assert.Equal([7, 8, 8], asked);
    }
}
