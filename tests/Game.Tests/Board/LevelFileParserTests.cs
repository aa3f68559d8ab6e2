/*
 * Feeds level text to LevelBoard.ParseGameDataFromString and checks what it leaves behind or how
 * it fails. Results land in two places: the column count, row count and limit type on the board,
 * the rest in Run.Parameters, which TestRun finds through the fixture's run. That state outlives a
 * parse, so some tests parse twice to see what is kept and what is cleared. Bad text must raise a
 * LevelFormatException carrying the level, the line number and the raw line.
 */
namespace BubbleForest.Tests.Board;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;

public class LevelFileParserTests
{
    /// <summary>
    /// Ends in a line break, so a test can append grid rows directly.
    /// </summary>
    private const string Header = "MODE 0\nSIZE 11/70\nLIMIT 0/25\nCOLOR LIMIT 3\nSTARS 1000/3000/5000\nBOOSTS 1/0/1/0/0/1\n";

    private readonly BoardFixture fixture = new();
    private readonly LevelBoard creator;

    /// <summary>
    /// The fixture field is initialised before this body runs, so Run already has a run to return.
    /// The parser takes the level number in its errors from the parameters, hence the 12 expected
    /// in the messages below.
    /// </summary>
    public LevelFileParserTests()
    {
        creator = fixture.NewCreator();
        Run.Parameters.LevelNumber = 12;
    }

    [Fact]
    public void A_whole_file_fills_every_parameter_and_the_grid()
    {
        creator.ParseGameDataFromString(Header + "1 2 0\n0 3\n");

        Assert.Equal(ModeGame.Vertical, Run.Parameters.Mode);
        Assert.Equal((11, 70, LIMIT.MOVES), (creator.FileColumns, creator.FileRows, creator.LimitType));
        Assert.Equal(25f, Run.Parameters.MoveLimit);
        Assert.Equal(3, Run.Parameters.ColorLimit);
        Assert.Equal((1000, 3000, 5000), (Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score));
        Assert.Equal([true, false, true, false, false, true], Run.Parameters.Boosts);
        Assert.Equal([1, 2, 0], Run.Parameters.Map[..3]);
        // Map is one flat array, row after row. With 11 columns the second grid row starts at
        // index 11, however few cells the first row listed.
        Assert.Equal([0, 3], Run.Parameters.Map[11..13]);
    }

    [Fact]
    public void Windows_line_ends_and_keywords_in_any_order_read_the_same()
    {
        // The grid row stands between two keyword lines and still becomes row 0: keyword lines do
        // not count as grid rows.
        creator.ParseGameDataFromString("STARS 7/8/9\r\nSIZE 11/70\r\nMODE 2\r\n4 5\r\nLIMIT 0/30\r\n");

        Assert.Equal(ModeGame.Animals, Run.Parameters.Mode);
        Assert.Equal(30f, Run.Parameters.MoveLimit);
        Assert.Equal((7, 8, 9), (Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score));
        Assert.Equal([4, 5], Run.Parameters.Map[..2]);
    }

    [Fact]
    public void Missing_keys_keep_the_values_of_the_level_before()
    {
        creator.ParseGameDataFromString(Header + "1\n");
        // This text has no SIZE, LIMIT, COLOR LIMIT, STARS or BOOSTS line, so the values asserted
        // below can only come from the first parse.
        creator.ParseGameDataFromString("MODE 3\n2\n");

        Assert.Equal(ModeGame.Food, Run.Parameters.Mode);
        Assert.Equal(25f, Run.Parameters.MoveLimit);
        Assert.Equal(3, Run.Parameters.ColorLimit);
        Assert.Equal(5000, Run.Parameters.Star3Score);
        Assert.True(Run.Parameters.Boosts[5]);
    }

    [Fact]
    public void Every_parse_starts_from_an_empty_grid()
    {
        creator.ParseGameDataFromString(Header + "1 1 1\n2 2\n3 3 3\n");
        // One short row after three longer ones: without clearing, the old cells at indexes 1 and
        // 2 and in the later rows would survive.
        creator.ParseGameDataFromString("4\n");

        Assert.Equal(4, Run.Parameters.Map[0]);
        Assert.All(Run.Parameters.Map[1..], cell => Assert.Equal(0, cell));
    }

    [Fact]
    public void Grid_rows_use_the_column_count_of_size_and_spill_into_the_next_row()
    {
        // Three columns put row 1 at index 3. The fourth number of the first line spills into that
        // cell, and the next line then writes its 5 over it, so the 4 is gone from the result.
        creator.ParseGameDataFromString("SIZE 3/2\n1 2 3 4\n5\n");
        Assert.Equal([1, 2, 3, 5, 0, 0], Run.Parameters.Map[..6]);
    }

    /// <summary>
    /// A code need not equal its colour: "1 33 4" lists 1, 2 and 4. A colour already listed is not
    /// added again, so the eight codes of the last case leave a single entry.
    /// </summary>
    [Theory]
    [InlineData("1 33 4", new[] { 1, 2, 4 })]
    [InlineData("35 0 8", new[] { 1, 4 })]
    [InlineData("24 0 2\n49 61 1", new[] { 2, 4, 1 })]
    [InlineData("7 13 5 15 16 73 79 5", new[] { 5 })]
    public void Level_colours_are_listed_in_order_of_first_appearance(string grid, int[] expected)
    {
        creator.ParseGameDataFromString("SIZE 11/70\n" + grid + "\n");
        // The keys must run from 0 without a gap, since they hold the order in which the colours
        // were found.
        Assert.Equal(Enumerable.Range(0, expected.Length), Run.Parameters.FileColors.Keys.Order());
        Assert.Equal(expected.Select(c => (BallColor)c), Run.Parameters.FileColors.OrderBy(e => e.Key).Select(e => e.Value));
    }

    /// <summary>
    /// Code 6 brings no colour of its own, so the parser has to choose. Yellow and red come first
    /// whatever the limit, which is why a limit of 0 or a missing one still gives two colours.
    /// </summary>
    [Theory]
    [InlineData("COLOR LIMIT 4\n", 4)]
    [InlineData("COLOR LIMIT 5\n", 5)]
    [InlineData("COLOR LIMIT 0\n", 2)]
    [InlineData("", 2)]
    public void A_grid_without_colours_plays_yellow_red_and_random_others_up_to_the_limit(string limitLine, int count)
    {
        creator.ParseGameDataFromString(limitLine + "SIZE 11/70\n6 6 6\n");

        var colours = Run.Parameters.FileColors.OrderBy(e => e.Key).Select(e => e.Value).ToArray();
        Assert.Equal(count, colours.Length);
        Assert.Equal([BallColor.yellow, BallColor.red], colours[..2]);
        // The colours after the second are drawn at random, so the test checks that they differ
        // and come from the remaining three instead of naming them.
        Assert.Equal(colours.Length, colours.Distinct().Count());
        Assert.All(colours[2..], c => Assert.Contains(c, new[] { BallColor.blue, BallColor.green, BallColor.violet }));
    }

    [Theory]
    [InlineData("MODE 0\nSTARS 100/200\n", 2, "STARS needs 3 numbers")]
    [InlineData("BOOSTS 1/1/1/1/1\n", 1, "BOOSTS needs 6 numbers")]
    [InlineData("SIZE 11\n", 1, "SIZE needs 2 numbers")]
    [InlineData("LIMIT 0/x\n", 1, "\"x\" is not a whole number")]
    [InlineData("MODE two\n", 1, "\"two\" is not a whole number")]
    [InlineData("MODE 5\n", 1, "MODE must be 0 to 4")]
    [InlineData("LIMIT 1/20\n", 1, "LIMIT type must be 0")]
    [InlineData("COLOR LIMIT 6\n", 1, "COLOR LIMIT must be at most 5")]
    [InlineData("MODE 0\nLIMIT 0/1000\n", 2, "LIMIT moves must be at most 999, not 1000")]
    [InlineData("SIZE 11/70\n1 2\n\n3 q 4\n", 4, "\"q\" is not a whole number")]
    [InlineData("SIZE 11/70\r\n1 2\r\n\r\n3 4\r\n", 3, "a line holds only white space")]
    [InlineData("SIZE 11/70\n1 80\n", 2, "80 is not a ball code")]
    [InlineData("SIZE 11/70\n-1\n", 2, "-1 is not a ball code")]
    [InlineData("SIZE 800/2\n1\n1\n", 3, "the grid holds at most 770 cells")]
    [InlineData(" MODE 1\n", 1, "\"MODE\" is not a whole number")]
    [InlineData("MODE 1\nSIZE 11/70\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0 0 5\n", 17, "a rotating board ends in row 13, above the launcher, and this line puts a ball in row 14")]
    [InlineData("SIZE 11/70\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0 0 0 5\nMODE 1\n", 17, "puts a ball in row 15")]
    public void A_content_error_stops_the_parse_naming_level_line_and_text(string text, int line, string reason)
    {
        var error = Assert.Throws<LevelFormatException>(() => creator.ParseGameDataFromString(text));

        Assert.Equal((12, line), (error.Level, error.LineNumber));
        Assert.Contains(reason, error.Message);
        Assert.StartsWith($"Level 12, line {line}: ", error.Message);
        // LineText is the line as split on the line feed alone, so a carriage return stays in it.
        Assert.Equal(text.Split('\n')[line - 1], error.LineText);
    }

    // Only a rotating board ends above the launcher; row 13 is its last.
    [Theory]
    [InlineData("MODE 1\nSIZE 11/70\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n5\n")]
    [InlineData("MODE 0\nSIZE 11/70\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n5\n")]
    [InlineData("MODE 1\nSIZE 11/70\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0\n0 0 0\n")]
    public void A_board_that_stops_where_its_mode_lets_it_reads_as_a_level(string text) =>
        Assert.Null(LevelFileParser.Check(12, text));

    /// <summary>
    /// Line number 0 means that no single line is at fault. The white-space case shows this check
    /// winning over the complaint about a line of only white space.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\n\n\n")]
    [InlineData(" \r\n\t\r\n")]
    [InlineData("\uFEFF")]
    [InlineData("\uFEFF\r\n\r\n")]
    public void A_file_without_keywords_or_grid_rows_holds_no_level(string text)
    {
        var error = Assert.Throws<LevelFormatException>(() => creator.ParseGameDataFromString(text));

        Assert.Equal(0, error.LineNumber);
        Assert.Equal("Level 12: the file holds no level", error.Message);
    }

    [Fact]
    public void A_byte_order_mark_before_the_first_keyword_is_not_part_of_it()
    {
        // Left in place, the mark would keep the line from starting with MODE, and the parser
        // would read it as a grid row.
        creator.ParseGameDataFromString("\uFEFFMODE 2\nSIZE 11/70\n4 5\n");

        Assert.Equal(ModeGame.Animals, Run.Parameters.Mode);
        Assert.Equal([4, 5], Run.Parameters.Map[..2]);
    }

    // Hostile lines: terminal escapes, invisible characters, and lines or numbers far too long to print.
    public static TheoryData<string, string> HostileLines => new()
    {
        { "1 2 \u001b[31mred", "\"\\x1b[31mred\" is not a whole number" },
        { "1 \u0007\u0000 2", "\"1 \\x07\\x00 2\"" },
        { "1 \u202Eevil 2", "\"\\u202eevil\"" },
        { "1 " + new string('7', 5000) + "x", "\" and 4981 more characters is not a whole number: \"1 7777" },
        { string.Concat(Enumerable.Repeat("1 ", 3000)) + "z", "\" and 5921 more characters" },
    };

    /// <summary>
    /// The message shortens, the exception's LineText does not. A bad token keeps 20 characters:
    /// 5001 less 20 gives the 4981 in the expected text. The line keeps 80: 6001 less 80 gives
    /// 5921.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileLines))]
    public void A_bad_line_is_quoted_short_and_printable_on_one_line(string line, string quoted)
    {
        var error = Assert.Throws<LevelFormatException>(() => creator.ParseGameDataFromString("SIZE 11/70\n" + line + "\n"));

        Assert.Contains(quoted, error.Message);
        Assert.DoesNotContain(error.Message, char.IsControl);
        // IsControl does not cover U+202E, which reverses the text direction and belongs to the
        // Format category, so that category needs its own check.
        Assert.DoesNotContain(error.Message, c => char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format);
        Assert.True(error.Message.Length < 3 * LevelFormatException.QuotedChars, error.Message);
        Assert.Equal(line, error.LineText);
    }

    [Fact]
    public void Numbers_may_carry_signs_and_white_space()
    {
        // The -3 is read as a valid number and then stored as 0, because MoveLimit does not go
        // below zero. The two spaces in the grid row separate two cells and do not add an empty
        // one.
        creator.ParseGameDataFromString("LIMIT  0 / -3 \nSTARS +10/ 20 /30\t\nSIZE 11/70\n1  2\n");
        Assert.Equal(0f, Run.Parameters.MoveLimit);
        Assert.Equal((10, 20, 30), (Run.Parameters.Star1Score, Run.Parameters.Star2Score, Run.Parameters.Star3Score));
        Assert.Equal([1, 2], Run.Parameters.Map[..2]);
    }
}
