namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// Turns the table into one level's plan: its mode, colours, depth, outline, pattern, kinds and boosts.
public static class LevelPlanner
{
    // A kind keeps showing up in most levels for this long after its guide.
    private const int FreshFor = 12;

    private static readonly bool[] FirstFourBoosts = [true, true, true, true, false, false];
    private static readonly bool[] BombAndLineBoosts = [true, true, false, false, true, true];

    public static LevelPlan Plan(int level)
    {
        var range = LevelTable.RangeOf(level);
        var mode = LevelTable.ModeOf(level);
        var intro = LevelTable.IntroOf(level);
        var random = new RandomStream(LevelTable.Seed ^ (level * 104729));
        var introduced = LevelTable.Intros.Where(i => i.Level <= level).Select(i => i.Kind).ToHashSet();
        int bossRow = BossRow(level);
        int depth = Depth(level, range, mode, intro, bossRow);
        var shape = Shape(level, range, mode, depth, intro?.GuideCell);
        return new LevelPlan(
            level,
            mode,
            Palette(range.Colors, random),
            depth,
            shape,
            Pattern(level, range, mode),
            range,
            Kinds(level, range, mode, intro, random),
            introduced,
            intro,
            bossRow,
            level >= 61 && level % 2 == 1 ? BombAndLineBoosts : FirstFourBoosts);
    }

    private static int[] Palette(int colors, RandomStream random) =>
        Enumerable.Range(1, 5).OrderBy(_ => random.NextUInt()).Take(colors).ToArray();

    // The wolf sits a little deeper at every second boss level.
    private static int BossRow(int level) => 4 + 2 * Math.Min(3, level / 40 / 2);

    private static int Depth(int level, LevelRange range, ModeGame mode, KindIntro? intro, int bossRow)
    {
        if (LevelTable.GuideDepths.TryGetValue(level, out int guided))
        {
            return guided;
        }
        if (mode == ModeGame.Rounded)
        {
            return ShapeMask.RingDepth;
        }
        if (mode == ModeGame.Boss)
        {
            return bossRow + 7 + level / 80;
        }
        if (intro?.GuideCell is { } cell)
        {
            // The new kind sits just above the bottom row, right where the guide points.
            return cell.Row + 2;
        }
        int span = Math.Max(1, range.To - range.From);
        return range.DepthFrom + (range.DepthTo - range.DepthFrom) * (level - range.From) / span;
    }

    // Outlines take turns through the range. A guided level widens toward its bottom, where the new kind is.
    private static ShapeFamily Shape(int level, LevelRange range, ModeGame mode, int depth, BallPoint? guide)
    {
        if (mode == ModeGame.Rounded)
        {
            return ShapeFamily.Ring;
        }
        if (mode == ModeGame.Boss)
        {
            return ShapeFamily.Wolf;
        }
        if (LevelTable.HandPickedShapes.TryGetValue(level, out var picked))
        {
            return picked;
        }
        if (guide is { } cell)
        {
            var guided = LevelTable.GuidedShapes[level / 10 % LevelTable.GuidedShapes.Length];
            return IsWideAt(guided, depth, cell) ? guided : ShapeFamily.Block;
        }
        // Each pass through the outlines starts one further on, so no outline keeps falling on the same levels.
        int step = level - range.From;
        return range.Shapes[(step + step / range.Shapes.Length) % range.Shapes.Length];
    }

    private static bool IsWideAt(ShapeFamily shape, int depth, BallPoint cell) =>
        Enumerable.Range(cell.Column - 2, 5).All(c => ShapeMask.Holds(shape, depth, new BallPoint(cell.Row, c)));

    private static ColorPattern Pattern(int level, LevelRange range, ModeGame mode)
    {
        if (mode == ModeGame.Rounded)
        {
            return ColorPattern.Rings;
        }
        int step = level - range.From;
        return range.Patterns[(step + step / range.Shapes.Length) % range.Patterns.Length];
    }

    // An introducing level shows its kind alone. Others mix up to the range's number of known kinds,
    // the freshest first, and now and then none at all for a breather. A ring has one kind at most: two
    // blockers around it can close every way in to the creature.
    private static IReadOnlyList<(LevelKind, int)> Kinds(int level, LevelRange range, ModeGame mode, KindIntro? intro, RandomStream random)
    {
        int most = mode == ModeGame.Rounded ? Math.Min(1, range.MaxKinds) : range.MaxKinds;
        if (intro is not null)
        {
            return LevelTable.ModeKinds.ContainsKey(intro.Kind) ? [] : [(intro.Kind, KindStyle.ByKind[intro.Kind].Pairs + 1)];
        }
        var pool = LevelTable.Intros
            .Where(i => i.Level < level && !LevelTable.ModeKinds.ContainsKey(i.Kind))
            .OrderByDescending(i => i.Level)
            .ToList();
        var chosen = new List<KindIntro>();
        if (pool.Count > 0 && level - pool[0].Level <= FreshFor && most > 0)
        {
            chosen.Add(pool[0]);
        }
        while (chosen.Count < most && chosen.Count < pool.Count && random.Value > 0.2)
        {
            var pick = pool[random.Range(0, pool.Count)];
            if (!chosen.Contains(pick))
            {
                chosen.Add(pick);
            }
        }
        return chosen.Select(i => (i.Kind, KindStyle.ByKind[i.Kind].PairsAt(level, i.Level))).ToList();
    }
}
