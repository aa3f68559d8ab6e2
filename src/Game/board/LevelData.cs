namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;
using tkUtil;

// The parameters of the level being played. They outlive scenes: a parse overwrites only what its file gives.
public static class LevelData
{
    public const int GridRows = 70;
    public const int GridColumns = 11;
    public const int BoostCount = 6;

    public static int[] map = new int[GridRows * GridColumns];
    public static bool[] boosts = new bool[BoostCount];
    public static ModeGame mode = ModeGame.Vertical;
    public static float limitAmount = 40;
    public static int whichlevel;
    public static bool RewardAnim;
    public static bool RewardSwitch;
    public static Dictionary<int, BallColor> colorsDict = new();
    public static int colors;
    public static int star1;
    public static int star2;
    public static int star3;

    // Where level texts come from; the content store by default, a file for the headless dump.
    public static Func<int, string?> ReadLevelText { get; set; } = level => Resources.LoadText("Levels/" + level);

    public static float LimitAmount
    {
        get => limitAmount;
        set => limitAmount = value < 0 ? 0 : value;
    }

    public static bool LoadLevel(int level)
    {
        whichlevel = level;
        ProcesDataFromString(FetchText(level));
        return true;
    }

    // The text of a level, asked for twice before it is missing.
    public static string FetchText(int level) =>
        ReadLevelText(level) ?? ReadLevelText(level) ?? throw LevelFormatException.Missing(level);

    // Light parse for the start dialog: only the mode and the boosts.
    public static void ProcesDataFromString(string text)
    {
        Array.Fill(boosts, false);
        colorsDict.Clear();
        foreach (var line in LevelLine.Split(whichlevel, text))
        {
            switch (line.Kind)
            {
                case LevelLineKind.Mode:
                    ReadMode(line);
                    break;
                case LevelLineKind.Boosts:
                    ReadBoosts(line);
                    break;
            }
        }
    }

    public static ModeGame GetTarget(int level)
    {
        LoadLevel(level);
        return mode;
    }

    internal static void ReadMode(LevelLine line)
    {
        int value = line.ReadValue();
        if (!Enum.IsDefined((ModeGame)value))
        {
            throw line.Error($"MODE must be 0 to 4, not {value}");
        }
        mode = (ModeGame)value;
    }

    internal static void ReadBoosts(LevelLine line)
    {
        int[] parts = line.ReadParts(BoostCount);
        for (int i = 0; i < BoostCount; i++)
        {
            boosts[i] = parts[i] > 0;
        }
    }

    // Fewer moves on a fresh level, some given back per failure; the star thresholds follow the moves taken away.
    public static void Adjust(int failedCount)
    {
        float before = limitAmount;
        int beforeWhole = (int)Math.Floor(before);
        LimitAmount = before < 30 ? before - 5 : before - 10;
        if (failedCount > 0)
        {
            int f = Math.Min(failedCount, 5);
            LimitAmount = limitAmount + (whichlevel <= 80 ? 2 * f : f);
        }
        Debugger.Log(StarsLine("[OldStar]"));
        if (limitAmount < beforeWhole)
        {
            int taken = beforeWhole - (int)Math.Floor(limitAmount);
            star2 -= taken * 1000 / 5;
            star2 = Math.Max(star2, star1 + 2000);
            star3 -= taken * 1500 / 4;
            star3 = Math.Max(star3, star2 + 2000);
        }
        Debugger.Log(StarsLine("[NewStar]"));
    }

    private static string StarsLine(string prefix) => FormattableString.Invariant($"{prefix}{star1},{star2},{star3}");
}
