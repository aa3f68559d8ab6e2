namespace BubbleForest.Board;

using BubbleForest.Common;

// The parameters of one level, as its file gives them and the level start adjusts them.
public sealed class LevelParameters
{
    public const int GridRows = 70;
    public const int GridColumns = 11;
    public const int BoostCount = 6;
    public const float DefaultMoveLimit = 40;

    private float moveLimit = DefaultMoveLimit;

    public int[] Map { get; } = new int[GridRows * GridColumns];
    public bool[] Boosts { get; } = new bool[BoostCount];
    public ModeGame Mode { get; set; } = ModeGame.Vertical;
    public int LevelNumber { get; set; }

    // The colours the file's grid uses, in order of first appearance.
    public Dictionary<int, BallColor> FileColors { get; } = new();
    public int ColorLimit { get; set; }
    public int Star1Score { get; set; }
    public int Star2Score { get; set; }
    public int Star3Score { get; set; }

    public float MoveLimit
    {
        get => moveLimit;
        set => moveLimit = value < 0 ? 0 : value;
    }

    // Mesh rows between the top of the mesh and board row 0: a Rounded board hangs lower to leave room to turn.
    public int MeshRowShift => Mode == ModeGame.Rounded ? LevelBoard.RoundedRowShift : 0;

    // Light parse for the start dialog: only the mode and the boosts.
    public static LevelParameters ReadHeader(int level) => ReadHeader(level, LevelTexts.Fetch(level));

    public static LevelParameters ReadHeader(int level, string text)
    {
        var parameters = new LevelParameters { LevelNumber = level };
        foreach (var line in LevelLine.Split(level, text))
        {
            switch (line.Kind)
            {
                case LevelLineKind.Mode:
                    parameters.ReadMode(line);
                    break;
                case LevelLineKind.Boosts:
                    parameters.ReadBoosts(line);
                    break;
            }
        }
        return parameters;
    }

    public static ModeGame ModeOf(int level) => ReadHeader(level).Mode;

    internal void ReadMode(LevelLine line)
    {
        int value = line.ReadValue();
        if (!Enum.IsDefined((ModeGame)value))
        {
            throw line.Error($"MODE must be 0 to 4, not {value}");
        }
        Mode = (ModeGame)value;
    }

    internal void ReadBoosts(LevelLine line)
    {
        int[] parts = line.ReadParts(BoostCount);
        for (int i = 0; i < BoostCount; i++)
        {
            Boosts[i] = parts[i] > 0;
        }
    }

    // Fewer moves on a fresh level, some given back per failure; the star thresholds follow the moves taken away.
    public void Adjust(int failedCount)
    {
        float before = moveLimit;
        int beforeWhole = (int)Math.Floor(before);
        MoveLimit = before < 30 ? before - 5 : before - 10;
        if (failedCount > 0)
        {
            int f = Math.Min(failedCount, 5);
            MoveLimit = moveLimit + (LevelNumber <= 80 ? 2 * f : f);
        }
        Debugger.Log(StarsLine("[OldStar]"));
        if (moveLimit < beforeWhole)
        {
            int taken = beforeWhole - (int)Math.Floor(moveLimit);
            Star2Score -= taken * 1000 / 5;
            Star2Score = Math.Max(Star2Score, Star1Score + 2000);
            Star3Score -= taken * 1500 / 4;
            Star3Score = Math.Max(Star3Score, Star2Score + 2000);
        }
        Debugger.Log(StarsLine("[NewStar]"));
    }

    private string StarsLine(string prefix) => FormattableString.Invariant($"{prefix}{Star1Score},{Star2Score},{Star3Score}");
}
