/*
 * Reads a level text line by line into the static LevelData and the given BallCreator. Grid lines
 * fill the map row by row, and the other lines go to ReadKeyword, which sets mode, size, limit,
 * boosts, colours and stars. LevelData.whichlevel must be set first, since it is handed to the
 * line splitter. A setting the text leaves out keeps its earlier value, and a bad line throws
 * after the lines before it have been stored.
 */
namespace BubbleForest.Board;

using BubbleForest.Engine.Randomness;

// The full parse of a level file into LevelData and the builder's size and limit.
public static class LevelFileParser
{
    public const int MaxColorLimit = 5;

    private static readonly BallColor[] ExtraColors = [BallColor.blue, BallColor.green, BallColor.violet];

    public static void Parse(string text, BallCreator creator)
    {
        int level = LevelData.whichlevel;
        // A short file must not inherit the cells of the level parsed before it.
        Array.Clear(LevelData.map);
        LevelData.colorsDict.Clear();
        int key = 0;
        int row = 0;
        foreach (var line in LevelLine.Split(level, text))
        {
            if (line.Kind == LevelLineKind.Grid)
            {
                // Only grid lines advance row, and maxCols is read afresh for each one, so the
                // size line has to come before the grid. The key is passed by reference to run on
                // across rows.
                ReadGridRow(line, row++, creator.maxCols, ref key);
            }
            else
            {
                ReadKeyword(line, creator);
            }
        }
        if (LevelData.colorsDict.Count == 0)
        {
            FillColorsOfColorlessLevel();
        }
    }

    private static void ReadKeyword(LevelLine line, BallCreator creator)
    {
        switch (line.Kind)
        {
            case LevelLineKind.Mode:
                LevelData.ReadMode(line);
                break;
            case LevelLineKind.Size:
                int[] size = line.ReadParts(2);
                creator.maxCols = size[0];
                creator.maxRows = size[1];
                break;
            case LevelLineKind.Limit:
                int[] limit = line.ReadParts(2);
                creator.limitType = ReadLimitType(line, limit[0]);
                // The property setter turns a negative limit into 0.
                LevelData.LimitAmount = limit[1];
                break;
            case LevelLineKind.Boosts:
                LevelData.ReadBoosts(line);
                break;
            case LevelLineKind.ColorLimit:
                LevelData.colors = ReadColorLimit(line);
                break;
            case LevelLineKind.Stars:
                int[] stars = line.ReadParts(3);
                (LevelData.star1, LevelData.star2, LevelData.star3) = (stars[0], stars[1], stars[2]);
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

    private static void ReadGridRow(LevelLine line, int row, int maxCols, ref int key)
    {
        // A row with fewer codes than columns leaves its other cells at 0, as the map was cleared
        // at the start.
        int[] codes = line.ReadGridRow();
        for (int j = 0; j < codes.Length; j++)
        {
            int code = codes[j];
            if (code < 0 || code > (int)BallColor.killMetalSwitch)
            {
                throw line.Error($"{code} is not a ball code (0 to {(int)BallColor.killMetalSwitch})");
            }
            // Cells lie row after row: with 11 columns, column 3 of row 2 is 3 + 11 * 2 = 25. The
            // long arithmetic keeps a huge column count from wrapping round into a valid index.
            long index = j + (long)maxCols * row;
            if (index < 0 || index >= LevelData.map.Length)
            {
                throw line.Error($"the grid holds at most {LevelData.map.Length} cells");
            }
            BallCreator.CheckAndAddColorToDict((BallColor)code, ref key);
            LevelData.map[index] = code;
        }
    }

    // A grid without coloured balls plays yellow and red, plus random picks of the others up to the limit.
    private static void FillColorsOfColorlessLevel()
    {
        var dict = LevelData.colorsDict;
        dict[0] = BallColor.yellow;
        dict[1] = BallColor.red;
        // A limit of 4 makes two draws, stored under keys 2 and 3; a limit of 2 or less adds
        // nothing to yellow and red.
        for (int i = 0; i < LevelData.colors - 2; i++)
        {
            BallColor drawn;
            // Draws again until the colour is new. The cap of 5 in ReadColorLimit means at most
            // three draws from three extra colours, so a free one is left each time and the loop
            // can end.
            do
            {
                drawn = ExtraColors[Rng.Range(0, ExtraColors.Length)];
            }
            while (dict.ContainsValue(drawn));
            dict[i + 2] = drawn;
        }
    }
}
