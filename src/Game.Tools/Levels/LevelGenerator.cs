/*
 * Turns a level number into a finished level and its file text. Generate takes the plan from
 * LevelPlanner, has Draw build the grid, then counts balls, derives moves from them and asks the
 * star rule last, since it needs both. Draw is a fixed sequence of steps over one grid and one
 * random stream seeded by the plan, so adding, dropping or reordering random draws changes
 * whatever is drawn after them.
 */
namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// Draws every level from its plan: outline, colours, goal pieces, kinds, then moves and stars last,
// so a new star rule changes only the STARS lines.
public sealed class LevelGenerator(IStarRule stars)
{
    public static LevelGenerator Default { get; } = new(new MeasuredStarRule(MeasuredScores.ByLevel, new ProvisionalStarRule()));

    /// <summary>
    /// Lazy: each enumeration generates the levels again.
    /// </summary>
    public IEnumerable<GeneratedLevel> All() => Enumerable.Range(1, LevelTable.LevelCount).Select(Generate);

    public GeneratedLevel Generate(int level)
    {
        var plan = LevelPlanner.Plan(level);
        var grid = Draw(plan);
        // Reserved cells are -1, so the test for above zero leaves the boss's body out of the
        // count.
        int balls = grid.Occupied().Count(c => grid[c] > 0);
        int playable = MoveBudget.Playable(plan, balls);
        var thresholds = stars.For(new StarInputs(level, plan.Mode, balls, playable));
        string text = LevelFile.Write(plan.Mode, MoveBudget.FileLimit(playable), plan.Palette.Length, thresholds, plan.Boosts, grid);
        return new GeneratedLevel(plan, grid, balls, playable, thresholds, text);
    }

    // Writes the files "1" .. "320" into the folder; the same table always writes the same bytes.
    public void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var level in All())
        {
            File.WriteAllText(Path.Combine(folder, level.Plan.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)), level.Text);
        }
    }

    public static LevelGrid Draw(LevelPlan plan)
    {
        var random = new RandomStream(plan.Seed);
        var grid = OutlineDrawing.Draw(plan.Outline, plan.Depth, plan.Range.Density, plan.Intro?.GuideCell);
        // Clearing the lowest bit gives an even row, where column 5 lies exactly on the middle
        // line: depth 15 gives 7, then row 6.
        var centre = plan.Mode == ModeGame.Rounded ? RingOutline.Centre : new BallPoint(plan.Depth / 2 & ~1, 5);
        new ColorPainter(plan.Palette, random).Paint(grid, plan.Pattern, plan.Range.ClusterSize, plan.Range.Noise, centre);
        if (plan.Mode == ModeGame.Vertical && LevelTable.SinglesTops.Contains(plan.Level))
        {
            SinglesTop.Paint(grid, plan.Palette);
        }
        var placer = new KindPlacer(grid, plan.Depth, plan.Palette, random)
        {
            ChainsHaveLocks = plan.Introduced.Contains(LevelKind.Lock),
        };
        // Goals go in before the kinds, which only take plain cells and keep their distance from
        // those the placer has reserved.
        PlaceGoals(plan, grid, placer);
        foreach (var (kind, pairs) in plan.Kinds)
        {
            // Only the introduced kind gets the guide cell, and Place uses it for the first pair
            // alone.
            placer.Place(kind, pairs, plan.Intro?.Kind == kind ? plan.Intro.GuideCell : null);
        }
        PlaceMetal(plan, grid, placer);
        Anchoring.DropLoose(grid);
        // Runs after loose balls are dropped, so it works on the balls that remain.
        PaletteKeeper.Restore(grid, plan.Palette);
        return grid;
    }

    // Cells the picture marks as metal turn to metal once it is known; goal pieces and kinds placed there stay.
    private static void PlaceMetal(LevelPlan plan, LevelGrid grid, KindPlacer placer)
    {
        if (!plan.Introduced.Contains(LevelKind.Metal))
        {
            return;
        }
        // The list is fixed before the loop writes to the grid that Occupied reads.
        foreach (var cell in grid.Occupied().Where(c => plan.Outline.IsMetal(c, plan.Depth) && KindPlacer.IsPlain(grid[c])).ToList())
        {
            // Writes the single cell without its mirror, so a lopsided picture keeps its shape;
            // Metal has one code, so the colour passed is ignored.
            grid[cell] = KindCodes.Code(LevelKind.Metal, grid[cell]);
            placer.Keep(cell);
        }
    }

    private static void PlaceGoals(LevelPlan plan, LevelGrid grid, KindPlacer placer)
    {
        var layout = new ModeLayout(grid, placer, plan.Palette);
        var guide = plan.Intro?.GuideCell;
        // Other modes get no goal pieces here. The counts grow with the level: level 130 asks for
        // 4 + 3 = 7 cages or 3 + 2 = 5 food.
        switch (plan.Mode)
        {
            case ModeGame.Boss:
                layout.PlaceBoss(plan.BossRow, plan.Introduced);
                break;
            case ModeGame.Animals:
                layout.PlaceCages(4 + plan.Level / 40, plan.Introduced.Contains(LevelKind.PlainAnimal));
                break;
            case ModeGame.Food:
                layout.PlaceFood(3 + plan.Level / 60, plan.Intro?.Kind == LevelKind.Food ? guide : null, plan.Introduced);
                break;
        }
    }
}
