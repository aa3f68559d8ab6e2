/*
 * Checks the level generator by running it over its real plans: its output must equal the
 * committed files, a different star rule may alter one line only, and a level drawn from a picture
 * must fill the picture's cells. The remaining tests need no generator. They pin the mapping in
 * KindCodes between a kind with a colour and a ball code, in both directions.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Board;
using BubbleForest.Levels;

public class LevelGeneratorTests
{
    [Fact]
    public void Regenerating_writes_the_committed_files_byte_for_byte()
    {
        string folder = Directory.CreateTempSubdirectory("levels-").FullName;
        try
        {
            // Everything goes into a temporary folder, so the committed files are only ever read
            // here.
            LevelGenerator.Default.WriteAll(folder);
            for (int n = 1; n <= LevelTable.LevelCount; n++)
            {
                // A level's file name is its bare number, so it is formatted the same under any
                // culture.
                string name = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Comparing bytes rather than text makes a changed line end or encoding fail too.
                Assert.True(
                    File.ReadAllBytes(Path.Combine(folder, name)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(CommittedLevels.Folder, name))),
                    $"level {n} differs from the committed file; run `levels generate`");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Ignores its inputs, so every level generated with it carries the same line, STARS 1/2/3.
    /// </summary>
    private sealed class FixedStars : IStarRule
    {
        public StarThresholds For(StarInputs inputs) => new(1, 2, 3);
    }

    [Fact]
    public void A_new_star_rule_changes_only_the_stars_line()
    {
        var provisional = LevelGenerator.Default.Generate(37).Text.Split('\n');
        var replaced = new LevelGenerator(new FixedStars()).Generate(37).Text.Split('\n');

        // Lines are paired by position and only differing pairs are kept. The expected list has
        // one entry, so no change at all fails just as a second changed line does.
        var changed = provisional.Zip(replaced).Where(pair => pair.First != pair.Second).ToList();
        Assert.Equal([("STARS 1/2/3", true)], changed.Select(p => (p.Second, p.First.StartsWith("STARS ", StringComparison.Ordinal))));
    }

    // Painting, goals and kinds only recolour a picture's cells: a lopsided picture gets no mirror balls.
    [Fact]
    public void Every_level_drawn_from_a_picture_fills_exactly_its_cells()
    {
        foreach (var level in LevelGenerator.Default.All().Where(l => l.Plan.Outline is PictureOutline))
        {
            var plan = level.Plan;
            // Redraws the bare outline from the plan's own depth, density and guide cell, so any
            // difference in cells must come from the steps after drawing.
            var outline = OutlineDrawing.Draw(plan.Outline, plan.Depth, plan.Range.Density, plan.Intro?.GuideCell);
            Assert.True(outline.Occupied().SequenceEqual(level.Grid.Occupied()), $"level {plan.Level} ({plan.Outline.Name})");
        }
    }

    /// <summary>
    /// The colours count from 1: blue, green, red, violet, yellow. Metal and KillMetalSwitch are
    /// given a colour as well, but their expected codes name none.
    /// </summary>
    [Theory]
    [InlineData(LevelKind.Animal, 3, BallColor.animalred)]
    [InlineData(LevelKind.Minus, 1, BallColor.minusBlue)]
    [InlineData(LevelKind.Chain, 5, BallColor.chainYellow)]
    [InlineData(LevelKind.AddMinusSwitch, 4, BallColor.addMinusSwitchViolet)]
    [InlineData(LevelKind.Metal, 2, BallColor.metal)]
    [InlineData(LevelKind.KillMetalSwitch, 1, BallColor.killMetalSwitch)]
    public void A_kind_and_colour_give_the_code_that_reads_back_as_the_kind(LevelKind kind, int color, BallColor code)
    {
        Assert.Equal((int)code, KindCodes.Code(kind, color));
        Assert.Equal(kind, KindCodes.KindOf((int)code));
    }

    [Theory]
    [InlineData(1, 2, BallColor.blueGreen)]
    [InlineData(2, 1, BallColor.blueGreen)]
    [InlineData(3, 4, BallColor.redViolet)]
    [InlineData(5, 4, BallColor.violetYellow)]
    [InlineData(2, 5, BallColor.greenYellow)]
    public void Two_colours_give_their_pair_code_in_either_order(int a, int b, BallColor code)
    {
        Assert.Equal((int)code, KindCodes.TwoColorCode(a, b));
    }

    [Fact]
    public void Plain_colours_and_empty_cells_have_no_kind()
    {
        // The range covers codes 0 to 5: the empty cell and the five plain colours.
        Assert.All(Enumerable.Range(0, 6), code => Assert.Null(KindCodes.KindOf(code)));
    }
}
