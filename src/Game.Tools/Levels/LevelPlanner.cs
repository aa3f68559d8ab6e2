namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// Turns the table into one level's plan: its mode, colours, depth, outline, pattern, kinds and boosts.
public static class LevelPlanner
{
    // A kind keeps showing up in most levels for this long after its guide.
    private const int FreshFor = 12;

    // Each pass through the colour patterns starts one further on, so no pattern keeps falling on the same levels.
    private const int PatternTurn = 10;

    private static readonly bool[] FirstFourBoosts = [true, true, true, true, false, false];
    private static readonly bool[] BombAndLineBoosts = [true, true, false, false, true, true];

    public static LevelPlan Plan(int level)
    {
        var range = LevelTable.RangeOf(level);
        var mode = LevelTable.ModeOf(level);
        var intro = LevelTable.IntroOf(level);
        var (palette, kinds) = Draws(level, range, mode, intro);
        var (outline, depth) = OutlineOrder.Of(level);
        return new LevelPlan(
            level,
            mode,
            palette,
            depth,
            outline,
            Pattern(level, range, mode),
            range,
            kinds,
            LevelTable.Intros.Where(i => i.Level <= level).Select(i => i.Kind).ToHashSet(),
            intro,
            BossRow(level),
            level >= 61 && level % 2 == 1 ? BombAndLineBoosts : FirstFourBoosts);
    }

    // What the level asks of its outline; the outline order picks one for every level from these.
    public static OutlineSlot Slot(int level)
    {
        var range = LevelTable.RangeOf(level);
        var mode = LevelTable.ModeOf(level);
        var intro = LevelTable.IntroOf(level);
        var kinds = Draws(level, range, mode, intro).Kinds.Select(k => k.Kind).ToHashSet();
        kinds.UnionWith(LevelTable.ModeKinds.Where(m => m.Value == mode).Select(m => m.Key));
        int bossRow = BossRow(level);
        return new OutlineSlot(level, Depth(level, range, mode, intro, bossRow), range.Density, intro?.GuideCell, kinds, Own(level, mode, bossRow));
    }

    // The palette and kinds come from the level's own stream, in that order.
    private static (int[] Palette, IReadOnlyList<(LevelKind Kind, int Pairs)> Kinds) Draws(int level, LevelRange range, ModeGame mode, KindIntro? intro)
    {
        var random = new RandomStream(LevelTable.Seed ^ (level * 104729));
        var palette = Palette(range.Colors, random);
        return (palette, Kinds(level, range, mode, intro, random));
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
            return RingOutline.Depth;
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

    // Milestones keep their own look: the wolf, the ring, and every other tenth level its number.
    // Pinned levels take their picture from the table; the rest are left to the outline order.
    private static Outline? Own(int level, ModeGame mode, int bossRow)
    {
        if (mode == ModeGame.Rounded)
        {
            return new RingOutline();
        }
        if (mode == ModeGame.Boss)
        {
            return new WolfOutline(bossRow);
        }
        if (LevelTable.IsMilestone(level))
        {
            return NumberPicture.Of(level);
        }
        return LevelTable.PinnedOutlines.TryGetValue(level, out string? name) ? OutlineLibrary.Named(name) : null;
    }

    private static ColorPattern Pattern(int level, LevelRange range, ModeGame mode)
    {
        if (mode == ModeGame.Rounded)
        {
            return ColorPattern.Rings;
        }
        int step = level - range.From;
        return range.Patterns[(step + step / PatternTurn) % range.Patterns.Length];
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
