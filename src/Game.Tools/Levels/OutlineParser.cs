/*
 * Turns the text of a picture file into a PictureOutline, or throws an OutlineFormatException at
 * the first fault it meets. Parse walks the lines once: header keys until the first picture row,
 * then rows, which ReadRow strips of their spacing. Check runs last because its tests need the
 * whole picture. Nothing is kept between calls.
 */
namespace BubbleForest.Levels;

using System.Globalization;

// Reads one picture file: `key: value` lines (idea, fits, depth), then the rows of the picture.
public static class OutlineParser
{
    // A Vertical level is won by clearing six balls of the top row, so every picture hangs at least that many.
    public const int FewestTopBalls = 6;

    private const string Cells = "o ball, . empty, M metal";

    public static PictureOutline Parse(string file, string text)
    {
        string? idea = null;
        IReadOnlySet<LevelKind> fits = new HashSet<LevelKind>();
        (int From, int To)? depth = null;
        var rows = new List<string>();
        // Counted from 1, so that Check can turn a row index back into a line of the file.
        int firstRowLine = 0;
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trim the end only: the leading space of an odd row is part of its layout.
            string line = lines[i].TrimEnd();
            int number = i + 1;
            // Blank lines and # notes are skipped only above the picture; once a row has been
            // read, a # line goes to ReadRow and is refused as a row.
            if (rows.Count == 0 && (line.Length == 0 || line.StartsWith('#')))
            {
                continue;
            }
            if (rows.Count == 0 && line.IndexOf(':', StringComparison.Ordinal) is > 0 and int colon)
            {
                string value = line[(colon + 1)..].Trim();
                // A key given twice keeps its last value.
                switch (line[..colon].Trim())
                {
                    case "idea":
                        idea = value.Length > 0 ? value : throw new OutlineFormatException(file, number, "the idea is empty");
                        break;
                    case "fits":
                        fits = ReadKinds(file, number, value);
                        break;
                    case "depth":
                        depth = ReadDepth(file, number, value);
                        break;
                    default:
                        throw new OutlineFormatException(file, number, $"unknown key '{line[..colon].Trim()}' (idea, fits, depth)");
                }
                continue;
            }
            if (line.Length == 0)
            {
                // Blank lines may close the file, but one with text after it would break the count
                // from row to line that Check relies on.
                if (lines.Skip(i).All(l => l.Trim().Length == 0))
                {
                    break;
                }
                throw new OutlineFormatException(file, number, "an empty line inside the picture");
            }
            firstRowLine = rows.Count == 0 ? number : firstRowLine;
            rows.Add(ReadRow(file, number, rows.Count, line));
        }
        if (idea is null)
        {
            throw new OutlineFormatException(file, null, "no 'idea:' line");
        }
        Check(file, firstRowLine, rows);
        // Without a depth line the range follows the drawn rows: 10 rows give 8 to 14, cut to the
        // grid's height. The floor of 2 matches the least that ReadDepth accepts.
        var (from, to) = depth ?? (Math.Max(2, (int)Math.Round(rows.Count * 0.8)), Math.Min(LevelGrid.Rows, (int)Math.Round(rows.Count * 1.4)));
        // The bare file name becomes the outline's name, which OutlineLibrary.Named looks up.
        string name = Path.GetFileNameWithoutExtension(file);
        return new PictureOutline(name, idea, fits, rows, from, to);
    }

    // Even rows hold 11 cells from the first column, odd rows 10 from the second: cells one space apart.
    private static string ReadRow(string file, int number, int row, string line)
    {
        // Tested before the width is asked for, so a row beyond the grid gets its own message.
        if (row >= LevelGrid.Rows)
        {
            throw new OutlineFormatException(file, number, $"a picture has at most {LevelGrid.Rows} rows");
        }
        int width = LevelGrid.Width(row);
        int offset = row % 2;
        var cells = new char[width];
        // An even row is 0 + 2 * 11 - 1 = 21 characters long, an odd one 1 + 2 * 10 - 1 = 20.
        // Holding to this length also keeps the cell index below within the array.
        if (line.Length != offset + 2 * width - 1)
        {
            string start = offset == 1 ? "a space, then " : "";
            throw new OutlineFormatException(file, number, $"row {row + 1} needs {start}{width} cells one space apart");
        }
        for (int position = 0; position < line.Length; position++)
        {
            char c = line[position];
            // In an odd row the cells stand at positions 1, 3, 5 and so on, which become columns
            // 0, 1, 2; the positions between them must be spaces.
            bool isCell = position >= offset && (position - offset) % 2 == 0;
            if (isCell && c is not (PictureOutline.Ball or PictureOutline.Empty or PictureOutline.Metal))
            {
                throw new OutlineFormatException(file, number, $"'{c}' in column {position + 1} is not a cell ({Cells})");
            }
            if (!isCell && c != ' ')
            {
                throw new OutlineFormatException(file, number, $"'{c}' in column {position + 1} should be a space between cells");
            }
            if (isCell)
            {
                cells[(position - offset) / 2] = c;
            }
        }
        return new string(cells);
    }

    // Every ball must hang from the top row, or the generator would drop it.
    private static void Check(string file, int firstRowLine, List<string> rows)
    {
        if (rows.Count < 2)
        {
            throw new OutlineFormatException(file, null, "a picture needs at least two rows");
        }
        // Metal counts here too, and is refused further down with a message of its own.
        int top = rows[0].Count(c => c != PictureOutline.Empty);
        if (top < FewestTopBalls)
        {
            throw new OutlineFormatException(file, firstRowLine, $"the top row holds {top} balls; a level needs at least {FewestTopBalls} there");
        }
        if (rows[^1].All(c => c == PictureOutline.Empty))
        {
            throw new OutlineFormatException(file, firstRowLine + rows.Count - 1, "the last row is empty: the picture ends at its last ball");
        }
        if (rows[0].Contains(PictureOutline.Metal, StringComparison.Ordinal))
        {
            throw new OutlineFormatException(file, firstRowLine, "metal in the top row would hide the goal");
        }
        // The hanging test only needs to know which cells are filled, so every ball gets the same
        // value 1.
        var grid = new LevelGrid();
        foreach (var cell in LevelGrid.Cells(rows.Count).Where(c => rows[c.Row][c.Column] != PictureOutline.Empty))
        {
            grid[cell] = 1;
        }
        var anchored = Anchoring.Anchored(grid);
        // When nothing is loose, FirstOrDefault gives a default that cannot match a row above 0,
        // so the pattern doubles as the test for "none found".
        if (grid.Occupied().FirstOrDefault(c => !anchored.Contains(c)) is { Row: > 0 } loose)
        {
            throw new OutlineFormatException(file, firstRowLine + loose.Row, $"the ball in cell {loose.Column + 1} hangs from nothing");
        }
    }

    /// <summary>
    /// An empty value gives an empty set, which means the picture suits every level.
    /// </summary>
    private static HashSet<LevelKind> ReadKinds(string file, int number, string value)
    {
        var kinds = new HashSet<LevelKind>();
        foreach (string word in value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Enum.TryParse also accepts numbers, so a word such as "3" has to be refused
            // separately.
            if (!Enum.TryParse(word, ignoreCase: true, out LevelKind kind) || int.TryParse(word, out _))
            {
                throw new OutlineFormatException(file, number, $"'{word}' is not a kind of ball");
            }
            kinds.Add(kind);
        }
        return kinds;
    }

    /// <summary>
    /// Both ends are included, and a single number is a range of one depth.
    /// </summary>
    private static (int, int) ReadDepth(string file, int number, string value)
    {
        // "12-18" splits into two ends; "14" gives one, which is then both first and last. A sign
        // or an empty end fails to parse.
        string[] ends = value.Split('-', StringSplitOptions.TrimEntries);
        bool read = ends.Length <= 2 && ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out _));
        // The zeros are never returned, since a failed read throws below.
        int from = read ? int.Parse(ends[0], CultureInfo.InvariantCulture) : 0;
        int to = read ? int.Parse(ends[^1], CultureInfo.InvariantCulture) : 0;
        if (!read || from < 2 || to > LevelGrid.Rows || from > to)
        {
            throw new OutlineFormatException(file, number, $"depth '{value}' is not rows like 14 or 12-18 (2..{LevelGrid.Rows})");
        }
        return (from, to);
    }
}
