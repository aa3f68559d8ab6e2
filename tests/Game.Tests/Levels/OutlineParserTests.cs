/*
 * Checks how a text picture becomes an outline: its keys and cells, the message for each kind of
 * mistake, and how it stretches to other depths. The Hook picture, with its six rows, serves the
 * tests that need known cells, while the depth test runs over every picture in OutlineLibrary.
 * Rows alternate between 11 cells and 10 indented ones. Cells in code are counted from 0, but
 * rows, cells, columns and lines in error messages from 1.
 */
namespace BubbleForest.Tests.Levels;

using BubbleForest.Board;
using BubbleForest.Levels;

public class OutlineParserTests
{
    // A stem from a full ceiling to a bar: lopsided, since the bar reaches the right wall only.
    private const string Hook = """
        # a comment before the keys
        idea: hang the hook
        fits: chain lock
        o o o o o o o o o o o
         . . . . o . . . . .
        . . . . . o . . . . .
         . . . . o . . . . .
        . . . . . o . . . . .
         . . . . o o o o o o
        """;

    [Fact]
    public void A_picture_reads_its_keys_and_cells_and_is_named_after_its_file()
    {
        // The name drops both the folder and the extension of the path.
        var hook = OutlineParser.Parse("levels/outlines/hook.txt", Hook);

        Assert.Equal(("hook", "hang the hook"), (hook.Name, hook.Idea));
        Assert.Equal([LevelKind.Chain, LevelKind.Lock], hook.Fits.Order());
        // Hook has no depth key, so the range follows from its six drawn rows: 5 to 8.
        Assert.Equal((5, 8), (hook.MinDepth, hook.MaxDepth));
        // At depth 6 the picture is drawn as written: (2, 5) is on the stem and (5, 9) is the
        // right end of the bar.
        Assert.True(hook.Holds(new BallPoint(2, 5), 6) && hook.Holds(new BallPoint(5, 9), 6));
        // (5, 0) is the empty left end of the bar's row, and row 6 lies below the last row of a
        // drawing six deep.
        Assert.False(hook.Holds(new BallPoint(5, 0), 6) || hook.Holds(new BallPoint(6, 5), 6));
        Assert.True(hook.IsLopsided);
        var flipped = hook.Flipped();
        Assert.Equal("hook flipped", flipped.Name);
        // The bar's row has ten cells, so mirroring swaps columns 9 and 0.
        Assert.True(flipped.Holds(new BallPoint(5, 0), 6) && !flipped.Holds(new BallPoint(5, 9), 6));
    }

    [Theory]
    [InlineData("idea: x\no o o\n", "bad.txt line 2: row 1 needs 11 cells one space apart")]
    [InlineData("idea: x\no o o o o o o o o o o\no o o o o o o o o o\n", "bad.txt line 3: row 2 needs a space, then 10 cells one space apart")]
    [InlineData("idea: x\no o o o o o o o o o o\n o o o x o o o o o o\n", "bad.txt line 3: 'x' in column 8 is not a cell (o ball, . empty, M metal)")]
    [InlineData("idea: x\no o o o o o o o o o o\n o o o o,o o o o o o\n", "bad.txt line 3: ',' in column 9 should be a space between cells")]
    [InlineData("o o o o o o o o o o o\n . . . . o . . . . .\n", "bad.txt: no 'idea:' line")]
    [InlineData("idea: x\ncolour: red\no o o o o o o o o o o\n", "bad.txt line 2: unknown key 'colour' (idea, fits, depth)")]
    [InlineData("idea: x\nfits: chain mud\no o o o o o o o o o o\n . . . . o . . . . .\n", "bad.txt line 2: 'mud' is not a kind of ball")]
    [InlineData("idea: x\ndepth: 9-3\no o o o o o o o o o o\n . . . . o . . . . .\n", "bad.txt line 2: depth '9-3' is not rows like 14 or 12-18 (2..70)")]
    [InlineData("idea: x\no o o o o . . . . . .\n . . . o . . . . . .\n", "bad.txt line 2: the top row holds 5 balls; a level needs at least 6 there")]
    [InlineData("idea: x\no o o o o o M o o o o\n . . . . o . . . . .\n", "bad.txt line 2: metal in the top row would hide the goal")]
    [InlineData("idea: x\no o o o o o o o o o o\n . . . . o . . . . .\n. . . . . . . . . . .\n . . o . . . . . . .\n", "bad.txt line 5: the ball in cell 3 hangs from nothing")]
    [InlineData("idea: x\no o o o o o o o o o o\n\n . . . . o . . . . .\n", "bad.txt line 3: an empty line inside the picture")]
    [InlineData("idea: x\no o o o o o o o o o o\n . . . . . . . . . .\n", "bad.txt line 3: the last row is empty: the picture ends at its last ball")]
    [InlineData("idea: x\no o o o o o o o o o o\n", "bad.txt: a picture needs at least two rows")]
    public void A_bad_picture_names_its_file_and_line(string text, string message)
    {
        // Assert.Throws accepts exactly this exception type, so a stray index or format error from
        // the parser fails the test.
        var error = Assert.Throws<OutlineFormatException>(() => OutlineParser.Parse("bad.txt", text));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Passing names rather than outlines makes each picture a separate case with a readable label.
    /// </summary>
    public static TheoryData<string> Pictures => new(OutlineLibrary.Pictures.Select(p => p.Name));

    // Drawn deeper or shallower, a picture repeats or leaves out its straightest rows: no ball may come loose,
    // and the top row the level is won by stays whole.
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_keeps_its_balls_hanging_at_every_depth_it_allows(string name)
    {
        var picture = OutlineLibrary.Named(name);
        for (int depth = picture.MinDepth; depth <= picture.MaxDepth; depth++)
        {
            // A fresh grid for each depth, so no ball from the last drawing can hold up a loose
            // one in this drawing.
            var grid = new LevelGrid();
            foreach (var cell in LevelGrid.Cells(depth).Where(c => picture.Holds(c, depth)))
            {
                // The colour doesn't matter here; any ball code makes the cell occupied.
                grid[cell] = 1;
            }
            Assert.True(Anchoring.Anchored(grid).Count == grid.Occupied().Count(), $"{name} at depth {depth} drops balls");
            Assert.True(grid.Occupied().Count(c => c.Row == 0) >= OutlineParser.FewestTopBalls, $"{name} at depth {depth}");
            // Equal depth means that the last row holds at least one ball, so stretching never
            // leaves empty rows at the end.
            Assert.True(grid.Depth == depth, $"{name} drawn at depth {depth} is {grid.Depth} rows deep");
        }
    }

    [Fact]
    public void A_deeper_drawing_repeats_the_straight_stem_and_keeps_the_ends()
    {
        var hook = OutlineParser.Parse("hook.txt", Hook);

        // Counts the balls in each row at depth 10. Hook draws 11, 1, 1, 1, 1, 6, so four more
        // stem rows are needed, and the ceiling and bar must each appear once. Depth 10 is past
        // the MaxDepth of 8, which Holds does not enforce.
        var deeper = Enumerable.Range(0, 10).Select(row => LevelGrid.Cells(10).Count(c => c.Row == row && hook.Holds(c, 10))).ToList();

        Assert.Equal([11, 1, 1, 1, 1, 1, 1, 1, 1, 6], deeper);
    }
}
