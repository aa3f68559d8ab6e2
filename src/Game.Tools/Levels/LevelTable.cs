namespace BubbleForest.Levels;

using BubbleForest.Board;
using static ColorPattern;

// Everything the level set is made of, in one place: the ranges, the kinds' first levels and the mode rule.
// Change a number here and run `levels generate`; the same table always gives the same files.
public static class LevelTable
{
    public const int Seed = 20240607;
    public const int LevelCount = 320;

    private static readonly ColorPattern[] AllPatterns = [Clusters, Chevrons, Bands, Checker, Clusters, Stripes];

    //  from  to colours depth    density balls/move kinds cluster noise colour patterns
    public static readonly LevelRange[] Ranges =
    [
        new(1, 1, 3, 9, 9, 1.00, 2.6, 0, 8, 0.00, [Chevrons]),
        new(2, 4, 3, 9, 11, 1.00, 2.8, 0, 8, 0.00, [Clusters, Chevrons, Bands]),
        // Wall bounces: long columns whose gaps reach the walls.
        new(5, 5, 3, 32, 32, 1.00, 5.0, 0, 7, 0.00, [Bands]),
        new(6, 10, 3, 9, 12, 1.00, 3.0, 0, 7, 0.00, [Clusters, Bands, Chevrons]),
        new(11, 20, 4, 11, 14, 1.00, 3.4, 1, 7, 0.00, AllPatterns),
        new(21, 40, 4, 13, 17, 1.00, 3.8, 1, 6, 0.02, AllPatterns),
        new(41, 80, 4, 15, 20, 0.97, 4.2, 2, 5, 0.03, AllPatterns),
        new(81, 120, 4, 17, 22, 0.96, 4.6, 2, 5, 0.04, AllPatterns),
        new(121, 160, 4, 19, 24, 0.95, 4.8, 2, 4, 0.05, AllPatterns),
        new(161, 240, 5, 20, 26, 0.94, 4.3, 3, 4, 0.05, AllPatterns),
        new(241, 320, 5, 21, 25, 0.93, 4.2, 3, 4, 0.06, AllPatterns),
    ];

    public static readonly KindIntro[] Intros =
    [
        new(LevelKind.Food, 6, new BallPoint(8, 5)),
        new(LevelKind.Animal, 9),
        new(LevelKind.ColorBooster, 13),
        new(LevelKind.UpBooster, 15),
        new(LevelKind.Boss, 20, new BallPoint(4, 5)),
        new(LevelKind.Kill, 21, new BallPoint(14, 5)),
        new(LevelKind.Metal, 31, new BallPoint(18, 5)),
        new(LevelKind.Ice, 41, new BallPoint(18, 5)),
        new(LevelKind.PlainAnimal, 45),
        new(LevelKind.Close, 51),
        new(LevelKind.BombBooster, 62),
        new(LevelKind.Change, 81, new BallPoint(10, 5)),
        new(LevelKind.LineBooster, 92),
        new(LevelKind.TwoColor, 101, new BallPoint(16, 5)),
        new(LevelKind.Chain, 121, new BallPoint(30, 5)),
        new(LevelKind.Lock, 141, new BallPoint(28, 5)),
        new(LevelKind.Cloud, 161, new BallPoint(16, 5)),
        new(LevelKind.Open, 181),
        new(LevelKind.Minus, 201, new BallPoint(25, 5)),
        new(LevelKind.Add, 221, new BallPoint(26, 5)),
        new(LevelKind.KillMetalSwitch, 241),
        new(LevelKind.Glass, 261, new BallPoint(16, 3)),
        new(LevelKind.Dead, 281),
        new(LevelKind.AddMinusSwitch, 301),
    ];

    // Outlines picked by hand (the pictures in Levels/outlines): the first level is one plain block, and so are
    // the guided levels whose new kind sits 27 rows deep or more, so it lies in a full row where the guide
    // points; level 5's long columns leave gaps to the walls for its bank shots. Dead balls keep near the walls, so
    // 289, 291 and 292 hang away from them: the river and icicles the order gave them leaned on the walls and
    // were too rarely won. At 266 a full block 25 rows deep buried the top row too deep; two towers leave a way up.
    // The squirrel head at 143 and the ladder at 217 were won half as often as the levels before them.
    public static readonly Dictionary<int, string> PinnedOutlines = new()
    {
        [1] = "block", [5] = "columns", [121] = "block", [141] = "block", [143] = "pine", [201] = "block", [217] = "stage",
        [221] = "block", [266] = "towers", [289] = "acorn", [291] = "bell", [292] = "hive",
    };

    // A level that introduces a kind is built around the new kind, not its outline (for the maintainer; the
    // player reads the guide). Every other level's idea is its outline's.
    public static readonly Dictionary<int, string> Ideas = new()
    {
        [6] = "drop the pinecones for the squirrels",
        [9] = "free the caged animals",
        [13] = "find the first colour booster ball",
        [15] = "find the first up booster ball",
        [21] = "land beside a spiky ball only with a match",
        [31] = "metal never pops: drop it with what holds it",
        [41] = "thaw the frozen balls with matches beside them",
        [45] = "plain animals wait among the caged ones",
        [51] = "meet the closing ball",
        [62] = "find the first bomb booster ball",
        [81] = "time the match of the changing ball",
        [92] = "find the first line booster ball",
        [101] = "a two-colour ball matches either colour",
        [121] = "break the chains with a match beside them",
        [141] = "open the locks with a match beside them",
        [161] = "clouds hide colours until a match pops nearby",
        [181] = "meet the opening ball",
        [201] = "leave the minus balls hanging",
        [221] = "pop the plus balls for more moves",
        [241] = "spiky and metal balls trade places",
        [261] = "glass cracks first and pops on the second hit",
        [281] = "never miss beside a dead ball",
        [301] = "pop the switching ball while it gives moves",
    };

    // Moves given by hand on top of the measured ones, where certification fell outside the band the measured
    // runs aimed at (a measured run still has a second ball to swap to at its last shot), or where greedy's win
    // rate fell off a cliff after the level before; 316 needs more than the most a level is given.
    public static readonly Dictionary<int, int> SpareMoves = new()
    {
        [11] = 1, [16] = 1, [59] = -1, [80] = -1, [113] = -1, [115] = -1, [128] = -1, [137] = -1, [138] = -2, [148] = 1,
        [162] = -1, [180] = 1, [213] = -1, [232] = -3, [240] = 1, [244] = -3, [245] = 3, [249] = 3, [250] = 1,
        [279] = 1, [281] = 1, [292] = 1, [303] = 2, [305] = -2, [308] = 1, [316] = 6, [320] = 1,
    };

    // Clear-the-top levels a person won in three shots or fewer too often, whatever their moves: one match took
    // most of their top row. Their top row is painted in singles (SinglesTop).
    public static readonly HashSet<int> SinglesTops =
    [
        4, 7, 8, 10, 11, 13, 16, 17, 19, 23, 26, 29, 33, 34, 39, 42, 48, 49, 53, 64, 70, 75, 76, 78, 83, 86, 94, 102, 105,
        110, 123, 124, 129, 142, 159, 163, 168, 174, 185, 212, 237, 254, 281, 298, 319,
    ];

    // Level 1 points at the cell below the bottom row and level 5 at the wall beside it.
    public static readonly Dictionary<int, int> GuideDepths = new() { [1] = 9, [5] = 32 };

    // Kinds that belong to one mode and never appear elsewhere.
    public static readonly Dictionary<LevelKind, ModeGame> ModeKinds = new()
    {
        [LevelKind.Food] = ModeGame.Food,
        [LevelKind.Animal] = ModeGame.Animals,
        [LevelKind.PlainAnimal] = ModeGame.Animals,
        [LevelKind.Boss] = ModeGame.Boss,
    };

    // Boss and Rounded levels are milestones every forty levels; about every ninth level saves animals or
    // collects food, in turn; a level that introduces a kind stays Vertical so its guide has the board to itself.
    public static ModeGame ModeOf(int level)
    {
        if (level % 40 == 20)
        {
            return ModeGame.Boss;
        }
        if (level % 40 == 0)
        {
            return ModeGame.Rounded;
        }
        if (IntroOf(level) is { } intro)
        {
            return ModeKinds.GetValueOrDefault(intro.Kind, ModeGame.Vertical);
        }
        if (level % 9 == 0)
        {
            return level / 9 % 2 == 1 ? ModeGame.Animals : ModeGame.Food;
        }
        return ModeGame.Vertical;
    }

    // Every tenth level is a milestone too: a little tighter than its neighbours.
    public static bool IsMilestone(int level) => level % 10 == 0;

    public static LevelRange RangeOf(int level) => Ranges.First(r => level >= r.From && level <= r.To);

    public static KindIntro? IntroOf(int level) => Intros.FirstOrDefault(i => i.Level == level);

    public static KindIntro IntroOf(LevelKind kind) => Intros.First(i => i.Kind == kind);
}
