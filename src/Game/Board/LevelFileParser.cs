namespace BubbleForest.Board;

using BubbleForest.Engine.Randomness;

// The full parse of a level file into LevelData and the builder's size and limit.
public static class LevelFileParser
{
    public const int MaxColorLimit = 5;

    // No level needs more moves; a larger number is a damaged file, and a huge one would stall the win's fling.
    public const int MaxMoveLimit = 999;

    private static readonly BallColor[] ExtraColors = [BallColor.blue, BallColor.green, BallColor.violet];

    public static void Parse(string text, LevelBoard creator)
    {
        ReadLines(text, creator);
        if (creator.Run.Parameters.FileColors.Count == 0)
        {
            FillColorsOfColorlessLevel(creator.Run);
        }
    }

    /// <summary>Why the text is no level, or null when it reads as one; checked on a board of its own, and
    /// without drawing the colours a colourless level gets, so the game's random stream is left alone.</summary>
    public static LevelFormatException? Check(int level, string text)
    {
        try
        {
            ReadLines(text, new LevelBoard { Run = new LevelRun(new LevelParameters { LevelNumber = level }) });
            return null;
        }
        catch (LevelFormatException error)
        {
            return error;
        }
    }

    private static void ReadLines(string text, LevelBoard creator)
    {
        var run = creator.Run;
        int level = run.Parameters.LevelNumber;
        // A short file must not inherit the cells of the level parsed before it.
        Array.Clear(run.Parameters.Map);
        run.Parameters.FileColors.Clear();
        if (HoldsNoLevel(text))
        {
            throw LevelFormatException.Empty(level);
        }
        int key = 0;
        int row = 0;
        (LevelLine Line, int Row)? below = null;
        foreach (var line in LevelLine.Split(level, text))
        {
            if (line.Kind == LevelLineKind.Grid)
            {
                int deepest = ReadGridRow(run, line, row++, creator.FileColumns, ref key);
                if (below is null && deepest >= RotatingBoard.FirstRowBelow)
                {
                    below = (line, deepest);
                }
            }
            else
            {
                ReadKeyword(line, creator);
            }
        }
        CheckRotatingBoardDepth(run, below);
    }

    // The mode may come after the grid, so the depth is checked once the whole file is read.
    private static void CheckRotatingBoardDepth(LevelRun run, (LevelLine Line, int Row)? below)
    {
        if (run.Parameters.Mode == ModeGame.Rounded && below is var (line, row))
        {
            throw line.Error($"a rotating board ends in row {RotatingBoard.FirstRowBelow - 1}, above the launcher, and this line puts a ball in row {row}");
        }
    }

    private static void ReadKeyword(LevelLine line, LevelBoard creator)
    {
        var run = creator.Run;
        switch (line.Kind)
        {
            case LevelLineKind.Mode:
                run.Parameters.ReadMode(line);
                break;
            case LevelLineKind.Size:
                int[] size = line.ReadParts(2);
                creator.FileColumns = size[0];
                creator.FileRows = size[1];
                break;
            case LevelLineKind.Limit:
                int[] limit = line.ReadParts(2);
                creator.LimitType = ReadLimitType(line, limit[0]);
                run.Parameters.MoveLimit = ReadMoveLimit(line, limit[1]);
                break;
            case LevelLineKind.Boosts:
                run.Parameters.ReadBoosts(line);
                break;
            case LevelLineKind.ColorLimit:
                run.Parameters.ColorLimit = ReadColorLimit(line);
                break;
            case LevelLineKind.Stars:
                int[] stars = line.ReadParts(3);
                (run.Parameters.Star1Score, run.Parameters.Star2Score, run.Parameters.Star3Score) = (stars[0], stars[1], stars[2]);
                break;
        }
    }

    private static LIMIT ReadLimitType(LevelLine line, int value)
    {
        if (!Enum.IsDefined((LIMIT)value))
        {
            throw line.Error($"LIMIT type must be 0 (moves), not {value}");
        }
        return (LIMIT)value;
    }

    private static int ReadMoveLimit(LevelLine line, int value)
    {
        if (value > MaxMoveLimit)
        {
            throw line.Error($"LIMIT moves must be at most {MaxMoveLimit}, not {value}");
        }
        return value;
    }

    // Empty, blank or only a byte order mark: an empty board would look like a level that is already won.
    private static bool HoldsNoLevel(string text) => string.IsNullOrWhiteSpace(text.Replace("\uFEFF", "", StringComparison.Ordinal));

    // Only five colours exist: a larger limit could never be filled.
    private static int ReadColorLimit(LevelLine line)
    {
        int value = line.ReadValue();
        if (value > MaxColorLimit)
        {
            throw line.Error($"COLOR LIMIT must be at most {MaxColorLimit}, not {value}");
        }
        return value;
    }

    // The deepest board row this line puts a ball in, or -1.
    private static int ReadGridRow(LevelRun run, LevelLine line, int row, int maxCols, ref int key)
    {
        int deepest = -1;
        int[] codes = line.ReadGridRow();
        for (int j = 0; j < codes.Length; j++)
        {
            int code = codes[j];
            if (code < 0 || code > (int)BallColor.killMetalSwitch)
            {
                throw line.Error($"{code} is not a ball code (0 to {(int)BallColor.killMetalSwitch})");
            }
            long index = j + (long)maxCols * row;
            if (index < 0 || index >= run.Parameters.Map.Length)
            {
                throw line.Error($"the grid holds at most {run.Parameters.Map.Length} cells");
            }
            LevelBoard.CheckAndAddColorToDict(run.Parameters, (BallColor)code, ref key);
            run.Parameters.Map[index] = code;
            if (code > 0)
            {
                deepest = (int)(index / LevelRun.Columns);
            }
        }
        return deepest;
    }

    // A grid without coloured balls plays yellow and red, plus random picks of the others up to the limit.
    private static void FillColorsOfColorlessLevel(LevelRun run)
    {
        var dict = run.Parameters.FileColors;
        dict[0] = BallColor.yellow;
        dict[1] = BallColor.red;
        for (int i = 0; i < run.Parameters.ColorLimit - 2; i++)
        {
            BallColor drawn;
            do
            {
                drawn = ExtraColors[Rng.Range(0, ExtraColors.Length)];
            }
            while (dict.ContainsValue(drawn));
            dict[i + 2] = drawn;
        }
    }
}
