namespace BubbleForest.Levels;

using BubbleForest.Board;

// Ball codes of the kinds, both ways: a kind and colour to the code a level file holds, and a code to its kind.
public static class KindCodes
{
    private static readonly Dictionary<LevelKind, BallColor> ColoredFamilies = new()
    {
        [LevelKind.Animal] = BallColor.animalblue,
        [LevelKind.Minus] = BallColor.minusBlue,
        [LevelKind.Close] = BallColor.closeBlue,
        [LevelKind.Add] = BallColor.addBlue,
        [LevelKind.Chain] = BallColor.chainBlue,
        [LevelKind.Lock] = BallColor.lockBlue,
        [LevelKind.Cloud] = BallColor.cloudBlue,
        [LevelKind.Open] = BallColor.openBlue,
        [LevelKind.Glass] = BallColor.glassBlue,
        [LevelKind.AddMinusSwitch] = BallColor.addMinusSwitchBlue,
    };

    private static readonly Dictionary<LevelKind, BallColor> SingleCodes = new()
    {
        [LevelKind.PlainAnimal] = BallColor.animal,
        [LevelKind.Food] = BallColor.food,
        [LevelKind.Boss] = BallColor.boss,
        [LevelKind.Kill] = BallColor.kill,
        [LevelKind.Ice] = BallColor.ice,
        [LevelKind.Metal] = BallColor.metal,
        [LevelKind.LineBooster] = BallColor.line,
        [LevelKind.Change] = BallColor.change,
        [LevelKind.ColorBooster] = BallColor.color,
        [LevelKind.BombBooster] = BallColor.bomb,
        [LevelKind.UpBooster] = BallColor.up,
        [LevelKind.Dead] = BallColor.dead,
        [LevelKind.KillMetalSwitch] = BallColor.killMetalSwitch,
    };

    private static readonly Dictionary<int, LevelKind> KindByCode = BuildKindByCode();

    // The code of a kind: coloured families take the base colour (1..5), the others ignore it.
    public static int Code(LevelKind kind, int color) =>
        ColoredFamilies.TryGetValue(kind, out var first) ? (int)first + color - 1 : (int)SingleCodes[kind];

    // The two-colour code of a pair of distinct base colours, in either order.
    public static int TwoColorCode(int a, int b)
    {
        (int low, int high) = a < b ? (a, b) : (b, a);
        int index = 0;
        for (int first = 1; first < low; first++)
        {
            index += 5 - first;
        }
        return (int)BallColor.blueGreen + index + (high - low - 1);
    }

    // The kind a level code stands for; plain colours (and empty cells) have none.
    public static LevelKind? KindOf(int code) => KindByCode.TryGetValue(code, out var kind) ? kind : null;

    private static Dictionary<int, LevelKind> BuildKindByCode()
    {
        var byCode = new Dictionary<int, LevelKind>();
        foreach (var (kind, first) in ColoredFamilies)
        {
            for (int color = 0; color < 5; color++)
            {
                byCode[(int)first + color] = kind;
            }
        }
        foreach (var (kind, code) in SingleCodes)
        {
            byCode[(int)code] = kind;
        }
        for (int code = (int)BallColor.blueGreen; code <= (int)BallColor.violetYellow; code++)
        {
            byCode[code] = LevelKind.TwoColor;
        }
        return byCode;
    }
}
