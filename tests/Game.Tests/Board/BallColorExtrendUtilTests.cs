/*
 * Pins the numeric ball codes and the lookups built on them. Grids name balls by number, so a
 * shifted enum value would change what they mean. The tests cover the numbering first, then the
 * base colour of a code, the family predicates, and the split of two-colour codes.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Board;
using static BubbleForest.Board.BallCodes;

public class BallColorExtrendUtilTests
{
    [Fact]
    public void Codes_run_from_none_to_the_kill_metal_switch_without_gaps()
    {
        var values = Enum.GetValues<BallColor>().Select(c => (int)c).ToArray();
        Assert.Equal(Enumerable.Range(0, 80), values);
        Assert.Equal(23, (int)BallColor.minusBlue);
        Assert.Equal(73, (int)BallColor.dead);
        Assert.Equal(79, (int)BallColor.killMetalSwitch);
    }

    /// <summary>
    /// Within a family the colours run blue, green, red, violet, yellow. Code 25 is third in the
    /// minus family, which starts at 23, so it maps to 3, red.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(8, 1)]
    [InlineData(12, 5)]
    [InlineData(25, 3)]
    [InlineData(32, 5)]
    [InlineData(44, 2)]
    [InlineData(52, 5)]
    [InlineData(53, 1)]
    [InlineData(61, 4)]
    [InlineData(63, 1)]
    [InlineData(72, 5)]
    [InlineData(74, 1)]
    [InlineData(78, 5)]
    public void GetBaseColor_maps_each_family_by_position(int code, int expected) =>
        Assert.Equal((BallColor)expected, GetBaseColor((BallColor)code));

    [Fact]
    public void GetBaseColor_is_none_for_codes_without_a_single_colour()
    {
        int[] colourless = [0, 6, 7, .. Enumerable.Range(13, 10), .. Enumerable.Range(33, 10), 73, 79];
        Assert.All(colourless, code => Assert.Equal(BallColor.none, GetBaseColor((BallColor)code)));
        Assert.DoesNotContain(BallColor.food, Dictionary.Keys);
        // Fifty entries equal ten families of five; 80 codes less the 25 colourless ones leave 55,
        // five more, the number of plain colours.
        Assert.Equal(50, Dictionary.Count);
    }

    public static TheoryData<Func<BallColor, bool>, int, int> FamilyRanges => new()
    {
        { IsBaseColor, 1, 5 },
        { IsAnimalColorBall, 8, 12 },
        { IsMinusBall, 23, 27 },
        { IsCloseBall, 28, 32 },
        { IsTwoColor, 33, 42 },
        { IsAddBall, 43, 47 },
        { IsChainBall, 48, 52 },
        { IsLockBall, 53, 57 },
        { IsCloudBall, 58, 62 },
        { IsOpenBall, 63, 67 },
        { IsGlassBall, 68, 72 },
        { IsAddMinusSwitchBall, 74, 78 },
    };

    [Theory]
    [MemberData(nameof(FamilyRanges))]
    public void Each_predicate_holds_exactly_on_its_family(Func<BallColor, bool> predicate, int first, int last)
    {
        // Runs the predicate over the whole enum, so a code wrongly accepted outside the range
        // fails just like one missed inside it.
        var holds = Enum.GetValues<BallColor>().Where(predicate).Select(c => (int)c);
        Assert.Equal(Enumerable.Range(first, last - first + 1), holds);
    }

    /// <summary>
    /// Pairs are numbered by first colour, then second: 33 to 36 pair blue with the other four, and
    /// 37 starts green with red. Codes outside 33 to 42 give none for both.
    /// </summary>
    [Theory]
    [InlineData(33, 1, 2)]
    [InlineData(36, 1, 5)]
    [InlineData(37, 2, 3)]
    [InlineData(40, 3, 4)]
    [InlineData(42, 4, 5)]
    [InlineData(5, 0, 0)]
    [InlineData(43, 0, 0)]
    public void GetTwoColor_gives_the_pair_lower_colour_first(int code, int first, int second)
    {
        GetTwoColor((BallColor)code, out var a, out var b);
        Assert.Equal(((BallColor)first, (BallColor)second), (a, b));
    }
}
