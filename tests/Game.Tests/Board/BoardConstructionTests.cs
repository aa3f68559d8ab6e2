/*
 * Tests how a level text becomes a board: cell positions, stored codes, flags and tags, goals,
 * boss parts and the deepest row. Nearly every test goes through Start, which installs the text as
 * LevelTexts.Read, builds the scene with a new LevelRun and steps the host once; the test then
 * reads the outcome through the static Run, through At and through the returned LevelBoard. The
 * text reader and the preference store are static state that outlives a test, so they are set
 * again before a scene is built. KindOf folds a ball's separate booleans back into one BallKind
 * for comparison.
 */
namespace BubbleForest.Tests.Board;

using BubbleForest.Scenes;
using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Board;

// Builds real game scenes on the headless host from small level texts.
public class BoardConstructionTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own host
    /// and run.
    /// </summary>
    private readonly BoardFixture fixture;

    public BoardConstructionTests()
    {
        fixture = new BoardFixture();
        // An empty in-memory store keeps preferences written by one case from reaching the next.
        Engine.Storage.PlayerPrefs.Store = new Engine.Storage.MemoryStore();
    }

    /// <summary>
    /// The grid goes in after the four header lines, one text line per board row with codes split
    /// by spaces. Screen size and reader are set before Build, and the single step comes before the
    /// board is returned, so callers see it after its first frame.
    /// </summary>
    private LevelBoard Start(string grid, int mode = 0, int screenWidth = 1080)
    {
        fixture.Host.Backend.ScreenSize = (screenWidth, 1920);
        LevelTexts.Read = _ => $"MODE {mode}\nSIZE 11/70\nLIMIT 0/30\nSTARS 100/200/300\n{grid}\n";
        var creator = BoardScene.Build(new LevelRun());
        fixture.Host.Step();
        return creator;
    }

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: for an empty cell this still returns null,
    /// and the test fails where the result is first used.
    /// </summary>
    private static BoardBall At(int row, int column) => Run.Board.BallAt(row, column)!;

    [Fact]
    public void Eleven_balls_fill_the_width_and_rows_pack_hexagonally()
    {
        // 1080 x 1920 at camera size 10 shows 11.25 world units across.
        var creator = Start("1 1\n1");

        // Camera size 10 is half the height, so the view is 20 units tall and 20 * 1080 / 1920 =
        // 11.25 wide. Eleven balls across give a diameter of about 1.0227.
        float d = 11.25f / 11;
        Assert.Equal(d, Run.Board.BallDiameter, 4);
        // 0.8660254 is half the square root of 3, the row distance at which balls shifted by half
        // a diameter touch those of the row above.
        Assert.Equal(0.8660254f * d, Run.Board.RowPitch, 4);
        Assert.Equal(0.5f * d, creator.BallOffsetX, 4);
        var cell00 = creator.GetBubblePositionByYX(0, 0);
        var cell10 = creator.GetBubblePositionByYX(1, 0);
        Assert.Equal(0.5f * d, cell10.X - cell00.X, 4);
        Assert.Equal(-0.8660254f * d, cell10.Y - cell00.Y, 4);
        Assert.Equal(creator.Squares[1, 0]!.Transform.Position.X, cell10.X, 4);
        // Of the 140 rows, the 70 even ones have 11 cells and the 70 odd ones have 10: 770 + 700 =
        // 1470. That is also why square (1, 10) is null.
        Assert.Equal(1470, creator.MeshContainer!.Transform.Children.Count(t => t.GameObject.GetComponent<Grid>() is not null));
        Assert.Null(creator.Squares[1, 10]);
    }

    [Fact]
    public void The_side_triggers_sit_just_outside_the_screen_and_the_walls_half_a_ball_inside()
    {
        // Start can't be used here, because the border colliders have to be added after Build and
        // before the first step.
        LevelTexts.Read = _ => "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 100/200/300\n1\n";
        BoardScene.Build(new LevelRun());
        foreach (var side in (string[])["LeftBorder", "RightBorder"])
        {
            Engine.Scene.GameObject.Find(side)!.AddComponent<Engine.Physics.BoxCollider2D>().Size = new Vector2(0.5f, 40);
        }
        fixture.Host.Step();

        // With w = 5.625 and d about 1.0227, the borders' centres lie at 5.875 either side, half
        // their 0.5 width beyond the screen edge, and the walls at about 5.114.
        float w = 11.25f / 2, d = Run.Board.BallDiameter;
        Assert.Equal(-w - 0.25f, X("LeftBorder"), 4);
        Assert.Equal(w + 0.25f, X("RightBorder"), 4);
        Assert.Equal(0.5f * d - w, X("LeftWall"), 4);
        Assert.Equal(w - 0.5f * d, X("RightWall"), 4);
    }

    private static float X(string name) => Engine.Scene.GameObject.Find(name)!.Transform.Position.X;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 9)]
    [InlineData(2, 10)]
    [InlineData(57, 4)]
    [InlineData(139, 0)]
    public void The_cell_under_a_cell_centre_is_that_cell(int row, int column)
    {
        // A round trip from cell to centre and back. The cases include the last cell of an odd row
        // (1, 9), the last of an even row (2, 10) and the last row, 139. GetTargetRowColumn takes
        // y before x.
        var creator = Start("1");
        var centre = creator.GetBubblePositionByYX(row, column);

        creator.GetTargetRowColumn(centre.Y, centre.X, out int r, out int c);

        Assert.Equal((row, column), (r, c));
    }

    [Fact]
    public void A_point_off_the_board_has_no_cell()
    {
        var creator = Start("1");
        // Two diameters above the centre of row 0 is well clear of its half-diameter reach, so
        // both outputs come back as -1.
        var above = creator.GetBubblePositionByYX(0, 0) + new Vector3(0, 2 * Run.Board.BallDiameter, 0);

        creator.GetTargetRowColumn(above.Y, above.X, out int r, out int c);

        Assert.Equal((-1, -1), (r, c));
    }

    /// <summary>
    /// The columns are the code in the level text, the code stored on the ball, the expected flag
    /// and the tag. A special code may be stored as its base colour: 25 becomes 3 with the Minus
    /// flag and the tag red, while 30 keeps its own code and is still tagged red.
    /// </summary>
    public static TheoryData<int, int, BallKind, string> CodeTable => new()
    {
        { 3, 3, BallKind.None, "red" },
        { 9, 9, BallKind.None, "green" },
        { 13, 13, BallKind.None, "food" },
        { 16, 16, BallKind.None, "ice" },
        { 18, 18, BallKind.None, "line" },
        { 25, 3, BallKind.Minus, "red" },
        { 30, 30, BallKind.Close, "red" },
        { 37, 37, BallKind.TwoColor, "twoColor" },
        { 44, 2, BallKind.Add, "green" },
        { 50, 3, BallKind.Chain, "red" },
        { 56, 4, BallKind.LockCore, "violet" },
        { 58, 1, BallKind.Cloud, "blue" },
        { 72, 5, BallKind.Glass, "yellow" },
        { 73, 73, BallKind.None, "dead" },
    };

    [Theory]
    [MemberData(nameof(CodeTable))]
    public void Each_level_code_becomes_its_stored_code_flag_and_tag(int code, int stored, BallKind kind, string tag)
    {
        Start($"{code} 1");
        var b = At(0, 0);

        Assert.Equal((BallColor)stored, b.Code);
        Assert.Equal(kind, KindOf(b));
        Assert.Equal(tag, b.Tag);
        Assert.Equal(GameLayers.Ball, b.GameObject.Layer);
        Assert.False(b.Enabled);
        Assert.Equal(new Vector3(Run.Board.Scale), b.Transform.LocalScale);
        // Multiplying by the board scale and dividing by the diameter expresses the radii in ball
        // diameters, so the expected 0.5 and 0.2 don't depend on screen size. The order of the two
        // colliders is checked as well.
        var radii = b.GameObject.GetComponents<Engine.Physics.CircleCollider2D>().Select(c => c.Radius * Run.Board.Scale / Run.Board.BallDiameter);
        Assert.Equal([0.5f, 0.2f], radii.Select(r => MathF.Round(r, 4)));
    }

    [Fact]
    public void Random_codes_draw_from_the_level_colours_and_switches_from_their_pairs()
    {
        // The 2 and 5 at the end of row 0 make green and yellow the level's colours. Row 1 holds
        // one changing ball, one add/minus switch and seven kill/metal switches, nine balls in a
        // row that takes ten.
        Start(string.Join(' ', Enumerable.Repeat("6", 5)) + " 2 5\n19 75 79 79 79 79 79 79 79");

        Assert.All(Enumerable.Range(0, 5), c => Assert.Contains(At(0, c).Code, new[] { BallColor.green, BallColor.yellow }));
        var change = At(1, 0);
        Assert.True(change.ChangeBall);
        Assert.Contains(change.Code, new[] { BallColor.green, BallColor.yellow });
        var addMinus = At(1, 1);
        // The exclusive or demands that exactly one of the two states is on.
        Assert.True(addMinus.IsAddMinusSwitchBall && (addMinus.AddBall ^ addMinus.MinusBall));
        Assert.Equal(BallColor.green, addMinus.Code);
        var killMetal = Enumerable.Range(2, 7).Select(c => At(1, c)).ToList();
        Assert.All(killMetal, b => Assert.True(b.IskillMetalSwitch));
        // Both codes have to turn up among the seven balls, so this check also depends on the
        // random draws: seven equal draws would fail it.
        Assert.Equal([BallColor.kill, BallColor.metal], killMetal.Select(b => b.Code).Distinct().Order());
        Assert.Equal([change], Run.Board.Colors.Changing);
        Assert.Equal([addMinus], Run.Board.Colors.AddMinusSwitches);
        Assert.Equal(killMetal, Run.Board.Colors.MetalSwitches);
    }

    [Fact]
    public void An_open_ball_starts_open_holding_its_base_colour_and_a_close_ball_stays_closed()
    {
        // Code 65 is the open red ball and 30 the closed one. Both belong in the Closing list,
        // whatever state they start in.
        Start("65 30");
        fixture.Host.Step();

        Assert.Equal(BallColor.red, At(0, 0).Code);
        Assert.False(At(0, 0).GetComponentInChildren<MarkClose>()!.CloseFlag);
        Assert.Equal(BallColor.closeRed, At(0, 1).Code);
        Assert.Equal([At(0, 0), At(0, 1)], Run.Board.Colors.Closing);
    }

    [Theory]
    [InlineData(0, 0, 0, 5)]
    [InlineData(2, 4, 2, 2)]
    [InlineData(3, 2, 1, 1)]
    public void Goals_are_marked_and_counted_by_mode(int mode, int totalTargets, int targetsInRow1, int targetsInRow0)
    {
        // Row 0 has five balls and row 1 three, with one 7 and one 13 in each. Mode 2 marks both
        // codes, 2 + 2 = 4 goals; mode 3 marks one ball per row, 2 goals. In mode 0 all five balls
        // of row 0 are marked, yet the total is still 0 here.
        Start("7 13 1 1 1\n13 7 1", mode);

        Assert.Equal(totalTargets, Run.Goals.Total);
        Assert.Equal(targetsInRow1, Enumerable.Range(0, 3).Count(c => At(1, c).IsTarget));
        Assert.Equal(targetsInRow0, Enumerable.Range(0, 11).Count(c => Run.Board.BallAt(0, c)?.IsTarget == true));
    }

    [Theory]
    [InlineData("0 0 0 0\n0 0 0 0\n0 0 0 0\n0 0 0 0\n14", 4, 0, new[] { 4, 1, 3, 0, 5, 0 })]
    [InlineData("0\n0\n0\n0 0 0 0 0 0 0 0 0 14", 3, 9, new[] { 3, 8, 2, 9, 2, 10, 4, 9, 4, 10 })]
    [InlineData("0\n0 0 0 0 0 14", 1, 5, new[] { 1, 4, 1, 6, 0, 5, 0, 6, 2, 5, 2, 6 })]
    public void A_boss_fills_the_neighbour_cells_that_exist_with_invisible_parts(string grid, int row, int column, int[] parts)
    {
        Start(grid, mode: 4);

        // The expected parts come as flat row, column pairs. An odd-row boss at (1, 5) touches
        // columns 5 and 6 in the rows above and below. At (3, 9) the right-hand neighbour is
        // missing because odd rows end at column 9, which leaves five parts.
        var expected = parts.Chunk(2).Select(p => new BallPoint(p[0], p[1])).Append(new BallPoint(row, column)).ToHashSet();
        var occupied = Run.Board.Balls.Select(b => b.Cell).ToHashSet();
        Assert.Equal(expected, occupied);
        Assert.All(Run.Board.Balls.Where(b => b.Cell != new BallPoint(row, column)),
            part => Assert.Equal((BallColor.boss, "boss", Vector3.Zero), (part.Code, part.Tag, part.Transform.LocalScale)));
        // The boss counts as one goal; its parts add nothing to the total.
        Assert.Equal(1, Run.Goals.Total);
    }

    // A board flooded with boss codes once stacked up to six parts in a cell, and a part replaced the ball beside it.
    [Fact]
    public void Bosses_side_by_side_leave_one_ball_or_part_per_cell_and_keep_the_balls_beside_them()
    {
        Start("1 14 14 14\n14 14 14\n2 2", mode: 4);

        Assert.All(Run.Board.Balls.GroupBy(b => b.Cell), cell => Assert.Single(cell));
        Assert.Equal((BallColor)1, At(0, 0).Code);
        Assert.Equal([(BallColor)2, (BallColor)2], [At(2, 0).Code, At(2, 1).Code]);
        // Parts have zero scale, so a visible scale shows that these bosses were not overwritten
        // by a neighbour's part.
        Assert.All(new[] { At(0, 1), At(0, 2), At(1, 0) }, boss => Assert.NotEqual(Vector3.Zero, boss.Transform.LocalScale));
    }

    [Fact]
    public void The_deepest_row_is_that_of_the_level_being_built_not_the_last_one()
    {
        // Puts a depth of 40 in place before the level is built; if it carried over, the result
        // would be 40 and not row 2 of the three-row grid.
        Run.Board.ReachRow(40);

        Start("1 1 1\n2 2\n3 3 3");

        Assert.Equal(2, Run.Board.DeepestRow);
    }

    [Fact]
    public void A_rounded_level_draws_its_grid_six_rows_lower_but_keeps_the_board_cells()
    {
        var creator = Start("0 0 0 2", mode: 1);

        var b = At(0, 3);
        var meshes = creator.MeshContainer!.Transform.Position;
        // The ball is filed under row 0 but stands on the square of row 0 + 6, in the same column.
        Assert.Equal(creator.Squares[6, 3]!.Transform.Position - meshes + new Vector3(0, 3, 0), b.Transform.Position - meshes + new Vector3(0, 3, 0));
        Assert.Equal(3f, meshes.Y, 4);
        Assert.NotNull(creator.MeshContainer.GetComponent<RotatingBoard>());
        Assert.Equal(GameState.PreTutorial, Run.Status);
    }

    /// <summary>
    /// The flags are combined with OR and not returned at the first match, so an unexpected second
    /// flag shows up in the comparison too.
    /// </summary>
    private static BallKind KindOf(BoardBall b)
    {
        var kind = BallKind.None;
        (bool Flag, BallKind Kind)[] flags =
        [
            (b.ChangeBall, BallKind.Change), (b.MinusBall, BallKind.Minus), (b.CloseBall, BallKind.Close),
            (b.TwoColorBall, BallKind.TwoColor), (b.AddBall, BallKind.Add), (b.ChainBall, BallKind.Chain),
            (b.LockCoreBall, BallKind.LockCore), (b.CloudBall, BallKind.Cloud), (b.GlassBall, BallKind.Glass),
            (b.IsAddMinusSwitchBall, BallKind.AddMinusSwitch), (b.IskillMetalSwitch, BallKind.KillMetalSwitch),
        ];
        foreach (var (flag, k) in flags.Where(f => f.Flag))
        {
            kind |= k;
        }
        return kind;
    }
}
