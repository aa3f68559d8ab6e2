/*
 * Parses the committed levels once into a shared list, which the tests walk and compare with
 * LevelTable, LevelPlanner and MoveBudget. The list is in level order, with level n at index n -
 * 1, and the guide cell and averaging tests depend on that. The tests only read the grids, so they
 * can share them in any order. Most failure messages name the level, which points straight to the
 * file to look at.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Board;
using BubbleForest.Levels;

// The committed level set, read by the game's parser: every file builds and keeps the promises of the table.
public class LevelSetTests
{
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test, and an instance
    /// field would parse the whole set again every time.
    /// </summary>
    private static readonly IReadOnlyList<ParsedLevel> Levels = ParsedLevel.ReadAll();

    [Fact]
    public void Every_level_has_the_mode_and_colour_count_of_the_table()
    {
        Assert.Equal(LevelTable.LevelCount, Levels.Count);
        foreach (var level in Levels)
        {
            var plan = LevelPlanner.Plan(level.Number);
            Assert.True(level.Mode == LevelTable.ModeOf(level.Number), $"level {level.Number} mode {level.Mode}");
            // Three counts must agree: the colours the file lists, the colour limit it states and
            // the palette the planner gives that level.
            Assert.True(level.Colors == plan.Palette.Length && level.ColorLimit == level.Colors, $"level {level.Number} has {level.Colors} colours");
        }
    }

    [Fact]
    public void Every_kind_first_appears_at_the_level_that_introduces_it()
    {
        var first = new Dictionary<LevelKind, int>();
        foreach (var level in Levels)
        {
            foreach (var cell in level.Grid.Occupied())
            {
                if (KindCodes.KindOf(level.Grid[cell]) is { } kind)
                {
                    // TryAdd keeps the first entry, and levels are walked in rising order, so each
                    // kind ends up with its lowest level.
                    first.TryAdd(kind, level.Number);
                }
            }
        }
        var expected = LevelTable.Intros.ToDictionary(i => i.Kind, i => i.Level);
        // Both sides are sorted by kind because a dictionary promises no order. A kind that is
        // never introduced but appears, or is introduced but never appears, fails as well.
        Assert.Equal(expected.OrderBy(e => e.Key), first.OrderBy(e => e.Key));
    }

    [Fact]
    public void An_introducing_level_holds_its_kind_where_the_guide_points()
    {
        foreach (var intro in LevelTable.Intros.Where(i => i.GuideCell is not null))
        {
            var grid = Levels[intro.Level - 1].Grid;
            Assert.True(KindCodes.KindOf(grid[intro.GuideCell!.Value]) == intro.Kind, $"level {intro.Level} at {intro.GuideCell}");
        }
    }

    [Fact]
    public void Kinds_of_one_mode_stay_in_that_mode()
    {
        foreach (var level in Levels)
        {
            // KindOf gives null for plain balls, and OfType drops those nulls.
            var kinds = level.Grid.Occupied().Select(c => KindCodes.KindOf(level.Grid[c])).OfType<LevelKind>();
            // Kinds without an entry in ModeKinds belong to no single mode and are skipped.
            foreach (var kind in kinds.Where(LevelTable.ModeKinds.ContainsKey))
            {
                Assert.True(LevelTable.ModeKinds[kind] == level.Mode, $"level {level.Number} ({level.Mode}) holds {kind}");
            }
        }
    }

    [Fact]
    public void Every_ball_hangs_from_the_top_row_and_every_goal_can_be_met()
    {
        foreach (var level in Levels)
        {
            var grid = level.Grid;
            // Anchored finds the balls connected to the ceiling, so equal counts mean that nothing
            // would drop at the start.
            Assert.True(Anchoring.Anchored(grid).Count == grid.Occupied().Count(), $"level {level.Number} has loose balls");
            // Each mode counts what its player must reach. Vertical turns a threshold into a
            // count: six plain top balls give 1, five give 0. The modes not listed need the ring's
            // centre cell to be free.
            int goals = level.Mode switch
            {
                // Six top-row balls must be cleared by matches: plain colours only.
                ModeGame.Vertical => grid.Occupied().Count(c => c.Row == 0 && KindPlacer.IsPlain(grid[c])) >= 6 ? 1 : 0,
                ModeGame.Animals => grid.Occupied().Count(c => grid[c] is >= 7 and <= 12),
                ModeGame.Food => grid.Occupied().Count(c => grid[c] == (int)BallColor.food),
                ModeGame.Boss => grid.Occupied().Count(c => grid[c] == (int)BallColor.boss),
                _ => grid.IsEmpty(RingOutline.Centre) ? 1 : 0,
            };
            Assert.True(goals > 0, $"level {level.Number} ({level.Mode}) has no goal to reach");
        }
    }

    [Fact]
    public void Moves_survive_the_start_cut_and_stars_rise()
    {
        foreach (var level in Levels)
        {
            // The cut taken from the limit is 5 below 30 and 10 from there on, so a limit of 29
            // plays 24 moves while 30 plays only 20. A limit just above the step can therefore
            // fail where a lower one passes.
            int played = level.Limit < 30 ? level.Limit - 5 : level.Limit - 10;
            Assert.True(played >= MoveBudget.Fewest, $"level {level.Number} plays {played} moves");
            Assert.True(level.Stars.One > 0 && level.Stars.Two > level.Stars.One && level.Stars.Three > level.Stars.Two, $"level {level.Number} stars");
        }
    }

    [Fact]
    public void Early_levels_are_gentler_than_late_ones()
    {
        // Both ends are level numbers and are included: 241 to 320 skips 240 levels and takes 80.
        double Average(int from, int to, Func<ParsedLevel, double> f) => Levels.Skip(from - 1).Take(to - from + 1).Average(f);

        Assert.True(Average(1, 20, l => l.Colors) < Average(241, 320, l => l.Colors));
        Assert.True(Average(1, 20, l => l.Grid.Depth) < Average(241, 320, l => l.Grid.Depth));
        Assert.Equal(3, Levels.Take(10).Max(l => l.Colors));
    }
}
