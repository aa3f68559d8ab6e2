/*
 * Plays each change on a small board and checks the ball before, during and after it. A SceneBoard
 * is built from text, with ball codes separated by spaces and rows by line breaks, and balls are
 * then reached by row and column through SceneBoard.At. A test starts a change through BallLook,
 * advances time with board.Host.RunSeconds, then reads the ball's code, tag and alpha or its
 * marker. Times add up across calls, so a check's moment is the sum of the runs before it.
 */
namespace BubbleForest.Tests.Board;

using System.Numerics;
using BubbleForest.Board;

// The changes balls go through between shots: shutters, add/minus and kill/metal switches, fades, clouds.
public class BallChangeTests
{
    private static BallLook Script(int row, int column) => SceneBoard.At(row, column).GetComponent<BallLook>()!;

    /// <summary>
    /// The marker sits on a child object named Effect. A ball without that child, or with another
    /// marker type on it, ends in a null reference.
    /// </summary>
    private static T Marker<T>(int row, int column) where T : Marker => SceneBoard.At(row, column).Transform.Find("Effect")!.GameObject.GetComponent<T>()!;

    private static void MoveOffScreen(int row, int column) => SceneBoard.At(row, column).Transform.Position += new Vector3(0, 40, 0);

    [Fact]
    public void An_open_ball_starts_open_and_closes_on_the_next_toggle()
    {
        // Code 65 is openRed. While open the ball counts as plain red, and only shutting it turns
        // the code into closeRed.
        using var board = new SceneBoard("1 65 1");
        var shutter = Marker<MarkClose>(0, 1);
        Assert.False(shutter.CloseFlag);
        Assert.Equal(BallColor.red, SceneBoard.At(0, 1).Code);
        Assert.Equal("marker_close_3", shutter.MarkerImage);

        Script(0, 1).ChangeCloseFlagWithEffect();
        Assert.True(shutter.CloseFlag);
        Assert.Equal(BallColor.closeRed, SceneBoard.At(0, 1).Code);
        board.Host.RunSeconds(0.5f);
        Assert.Equal("marker_close_0", shutter.MarkerImage);
    }

    [Theory]
    [InlineData("1 30 1")]
    [InlineData("1 19 1")]
    [InlineData("1 76 1")]
    [InlineData("1 79 1")]
    public void A_ball_off_screen_does_not_change(string grid)
    {
        // The grids hold closeRed (30), a change ball (19), an add/minus switch (76) and the
        // kill/metal switch (79). All four changes are asked of each, so a call that doesn't suit
        // the ball must leave it alone too.
        using var board = new SceneBoard(grid);
        MoveOffScreen(0, 1);
        var b = SceneBoard.At(0, 1);
        var (code, add) = (b.Code, b.AddBall);

        Script(0, 1).ChangeCloseFlagWithEffect();
        Script(0, 1).ChangeRandomColorWithEffect();
        Script(0, 1).SwitchAddMinus();
        Script(0, 1).SwitchKillMetal();
        board.Host.RunSeconds(0.1f);
        // Looks early, at 0.1 seconds, because a fade that had wrongly begun could be back at full
        // alpha by the final check.
        Assert.Equal(1, Script(0, 1).MainSpriteRenderer!.Alpha, 3);
        board.Host.RunSeconds(1);

        Assert.Equal((code, add), (b.Code, b.AddBall));
    }

    [Fact]
    public void An_add_minus_switch_turns_and_flashes_its_ring()
    {
        using var board = new SceneBoard("1 76 1");
        var b = SceneBoard.At(0, 1);
        // The starting sign is read and not assumed, so the test holds whether the switch begins
        // as add or as minus.
        bool wasAdd = b.AddBall;
        var sign = Marker<MarkAddMinus>(0, 1);

        Script(0, 1).SwitchAddMinus();
        board.Host.RunSeconds(0.15f);

        Assert.Equal((!wasAdd, wasAdd), (b.AddBall, b.MinusBall));
        Assert.Equal(!wasAdd ? sign.SwitchAddSprite : sign.SwitchMinuSprite, sign.MarkerImage);
        // The ring is a separate object that lives only briefly: there at 0.15 seconds, gone by
        // 0.65, when the sign must also be back at its normal scale.
        Assert.NotNull(Engine.Scene.GameObject.Find("Aperture"));
        board.Host.RunSeconds(0.5f);
        Assert.Null(Engine.Scene.GameObject.Find("Aperture"));
        Assert.Equal(Vector3.One, sign.Transform.LocalScale);
    }

    [Fact]
    public void A_kill_metal_switch_fades_into_the_other_kind()
    {
        using var board = new SceneBoard("1 79 1");
        var b = SceneBoard.At(0, 1);
        // Code 79 settles on kill or metal when the board is built, so the expected result is
        // whichever of the two the ball is not.
        var other = b.Code == BallColor.kill ? BallColor.metal : BallColor.kill;

        Script(0, 1).SwitchKillMetal();
        board.Host.RunSeconds(0.2f);
        // The code changes part-way through the fade: still the old one at 0.2 seconds, the new
        // one by 0.4. The tag must follow the code.
        Assert.NotEqual(other, b.Code);
        board.Host.RunSeconds(0.2f);

        Assert.Equal(other, b.Code);
        Assert.Equal(other.ToString(), b.GameObject.Tag);
        Assert.Equal(1, Script(0, 1).MainSpriteRenderer!.Alpha, 3);
    }

    [Fact]
    public void A_switch_ball_starts_to_wobble_after_three_seconds()
    {
        using var board = new SceneBoard("1 79 1");
        var b = SceneBoard.At(0, 1);
        board.Host.RunSeconds(2.5f);
        Assert.Equal(0, b.Transform.Rotation, 3);

        // Brings the total to 3.2 seconds, just past the three-second wait.
        board.Host.RunSeconds(0.7f);

        Assert.NotEqual(0, b.Transform.Rotation, 3);
    }

    [Fact]
    public void A_two_colour_ball_fades_into_a_plain_one()
    {
        using var board = new SceneBoard("33 1");
        var b = SceneBoard.At(0, 0);
        b.TwoColorBall = false;

        // Code 33 is blueGreen, so green is one of its own two colours. The fade is seen under way
        // at 0.1 seconds and finished by 0.5.
        Script(0, 0).ChangeTwoColorBallToNormalWithEffect(BallColor.green);
        board.Host.RunSeconds(0.1f);
        Assert.True(Script(0, 0).MainSpriteRenderer!.Alpha < 1);
        board.Host.RunSeconds(0.4f);

        Assert.Equal(BallColor.green, b.Code);
        Assert.Equal("green", b.GameObject.Tag);
        Assert.Equal(1, Script(0, 0).MainSpriteRenderer!.Alpha, 3);
    }

    [Fact]
    public void A_change_ball_takes_a_colour_still_on_the_board()
    {
        // Red is the only plain colour on this board, which makes the outcome of a random pick
        // certain.
        using var board = new SceneBoard("3 19 3");

        Script(0, 1).ChangeRandomColorWithEffect();
        board.Host.RunSeconds(0.5f);

        Assert.Equal(BallColor.red, SceneBoard.At(0, 1).Code);
    }

    [Fact]
    public void A_cloud_goes_off_at_once_and_fades_out_in_a_second()
    {
        using var board = new SceneBoard("1 58 1");
        var cloud = Marker<MarkCloud>(0, 1);
        Assert.Equal(cloud.CloudSprite, cloud.MarkerImage);

        Script(0, 1).RemoveCloudBlocker();
        // The marker is disabled at once, but its picture outlives it: still there at 0.5 seconds,
        // gone by 1.1.
        Assert.False(cloud.Enabled);
        board.Host.RunSeconds(0.5f);
        Assert.Equal(cloud.CloudSprite, cloud.MarkerImage);
        board.Host.RunSeconds(0.6f);

        Assert.Null(cloud.MarkerImage);
    }

    [Fact]
    public void A_destroyed_neighbour_clears_the_clouds_around_it()
    {
        // The clouds are the left, right and lower-left neighbours of the ball at (0, 1); row 0 is
        // even, so its lower-left cell is (1, 0).
        using var board = new SceneBoard("58 1 58\n58");

        SceneBoard.At(0, 1).UpdateAroundCloudState();

        Assert.False(SceneBoard.At(0, 0).CloudBall);
        Assert.False(SceneBoard.At(0, 2).CloudBall);
        Assert.False(SceneBoard.At(1, 0).CloudBall);
        Assert.False(Marker<MarkCloud>(1, 0).Enabled);
    }
}
