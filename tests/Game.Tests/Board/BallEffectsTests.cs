/*
 * Checks effects whose timing decides when play goes on. Each test builds a SceneBoard, starts an
 * effect on one of its balls or through BallSpriteManager, and steps time to either side of the
 * moment that matters. Results are read from the shared Run: the move limit, the resolving flag,
 * the status and the sounds played. Some effects find their target by object name, so tests create
 * objects such as Change and Target_Icon beforehand.
 */
namespace BubbleForest.Tests.Board;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// The looks of a shot that change play: move-change icons, ice, the dead ball; and the goal item flight.
public class BallEffectsTests
{
    /// <summary>
    /// An icon pulses twice and then flies, so this is the moment it reaches the counter; the test
    /// looks 0.1 seconds before and after it.
    /// </summary>
    private const float FlightSeconds = 2 * BoardBall.IconPulseSeconds + BoardBall.IconFlightSeconds;

    [Theory]
    [InlineData(new[] { 2, 2, -1 }, 3)]
    [InlineData(new[] { -2 }, -2)]
    [InlineData(new[] { 1, -1 }, 0)]
    public void The_moves_change_when_the_first_icon_reaches_the_counter_and_only_then_is_the_shot_over(int[] amounts, int total)
    {
        using var board = new SceneBoard("1 1 1");
        float moves = Run.Parameters.MoveLimit;
        // Stands in the scene as the moves counter the icons fly to. The next test leaves it out
        // and gets the change without a flight.
        new GameObject("Change", GameObject.Find("Main Camera")!.Transform).Transform.Position = new Vector3(3, 9, 0);
        var shot = SceneBoard.At(0, 1);
        var icons = amounts.Select(a => AddMinusEffect.Create(shot.GameObject, a)!).ToList();
        // Set by hand, since no real shot is fired here; the effect must clear it when it ends.
        Run.IsResolvingShot = true;

        shot.ShowMinusAddEffect(icons, total);
        board.Host.RunSeconds(FlightSeconds - 0.1f);
        Assert.Equal(moves, Run.Parameters.MoveLimit);
        Assert.True(Run.IsResolvingShot);

        board.Host.RunSeconds(0.2f);
        // The total is added once, not once per icon: icons of 2, 2 and -1 change the moves by 3
        // altogether.
        Assert.Equal(moves + total, Run.Parameters.MoveLimit);
        Assert.False(Run.IsResolvingShot);
        Assert.All(icons, icon => Assert.True(icon.GameObject.IsDestroyed));
    }

    [Fact]
    public void Without_a_moves_counter_the_moves_still_change_and_the_shot_ends()
    {
        using var board = new SceneBoard("1 1 1");
        float moves = Run.Parameters.MoveLimit;
        var shot = SceneBoard.At(0, 1);
        Run.IsResolvingShot = true;

        shot.ShowMinusAddEffect([AddMinusEffect.Create(shot.GameObject, 2)!], 2);
        // With no counter to fly to there is nothing to wait for, so two frames are enough for
        // both the move change and the end of the shot.
        board.Host.RunFrames(2);

        Assert.Equal(moves + 2, Run.Parameters.MoveLimit);
        Assert.False(Run.IsResolvingShot);
    }

    /// <summary>
    /// Amounts of one use the switch pictures and amounts of two the plain add and minus ones; any
    /// other amount, here 3, leaves the icon without a picture.
    /// </summary>
    [Theory]
    [InlineData(1, "marker_switchAdd")]
    [InlineData(2, "marker_add")]
    [InlineData(-1, "marker_switchMinus")]
    [InlineData(-2, "marker_minus")]
    [InlineData(3, null)]
    public void A_move_change_icon_shows_its_amount(int amount, string? image)
    {
        using var board = new SceneBoard("1");
        var icon = AddMinusEffect.Create(SceneBoard.At(0, 0).GameObject, amount)!;
        board.Host.Step();

        Assert.Equal(image, icon.GetComponent<Engine.Rendering.SpriteRenderer>()!.SpriteName);
        Assert.Equal("Main Camera", icon.Transform.Parent!.GameObject.Name);
    }

    // The ice ball at (1, 0) remembers a colour; the board holds red (3) balls only besides it.
    [Theory]
    [InlineData(BallColor.green, BallColor.green)]
    [InlineData(BallColor.animalyellow, BallColor.yellow)]
    [InlineData(BallColor.bomb, BallColor.red)]
    [InlineData(BallColor.animal, BallColor.red)]
    public void An_ice_ball_takes_the_colour_of_the_group_that_went(BallColor remembered, BallColor becomes)
    {
        using var board = new SceneBoard("3 3 3\n16");
        var ice = SceneBoard.At(1, 0);

        // Green is taken as it is and animalyellow is reduced to yellow. Bomb and animal have no
        // base colour, so the ice falls back to a colour on the board, where red is the only
        // choice.
        SceneBoard.At(0, 0).ChangeIceballColors([ice], [remembered]);
        board.Host.RunSeconds(0.1f);

        Assert.Equal(becomes, ice.Code);
        Assert.Equal(becomes.ToString(), ice.GameObject.Tag);
        Assert.Contains("newice", Run.Sounds.Played);
    }

    [Fact]
    public void The_dead_ball_smoke_ends_the_run_after_four_seconds()
    {
        using var board = new SceneBoard("1 73 1");
        float moves = Run.Parameters.MoveLimit;
        Run.IsResolvingShot = true;

        SceneBoard.At(0, 1).ShowDeadBallEffect();
        // Until the smoke ends the moves must stay untouched; afterwards they drop to 0, the shot
        // is over and the run is lost.
        board.Host.RunSeconds(LevelController.DeadSmokeSeconds - 0.1f);
        Assert.NotNull(GameObject.Find("DeadSmoke(Clone)"));
        Assert.Equal(moves, Run.Parameters.MoveLimit);

        board.Host.RunSeconds(0.2f);
        Assert.Equal(0, Run.Parameters.MoveLimit);
        Assert.False(Run.IsResolvingShot);
        Assert.Equal(GameState.GameOver, Run.Status);
        Assert.Null(GameObject.Find("DeadSmoke(Clone)"));
    }

    [Fact]
    public void A_popped_two_colour_ball_stays_at_full_size_and_opaque()
    {
        using var board = new SceneBoard("33 34");
        var balls = new List<BoardBall> { SceneBoard.At(0, 0), SceneBoard.At(0, 1) };

        balls[0].ShowExplodeEffect(balls);
        board.Host.RunSeconds(0.2f);
        // Proves the pop animation really ran; otherwise the full size checked at 0.7 seconds
        // would hold even if nothing had happened.
        Assert.True(balls[1].Transform.LocalScale.X < Run.Scale);
        board.Host.RunSeconds(0.5f);

        Assert.All(balls, b =>
        {
            Assert.False(b.Destroyed);
            Assert.Equal(Run.Scale, b.Transform.LocalScale.X, 4);
            Assert.Equal(1, b.GetComponent<BallLook>()!.MainSpriteRenderer!.Alpha, 4);
        });
        // One pop sound for each of the two balls, not one for the group.
        Assert.Equal(2, Run.Sounds.Played.Count(s => s == "newclear"));
    }

    [Fact]
    public void A_goal_item_lands_on_the_goal_icon_and_goes()
    {
        using var board = new SceneBoard("1");
        new GameObject("Target_Icon").Transform.Position = new Vector3(-4, 9, 0);

        var flyer = BallSpriteManager.ShowTargetFly(Run, "creature_pinecone", new Vector3(1, -2, 0))!;
        board.Host.RunSeconds(FlyingTarget.ArriveSeconds);
        // The flyer is exactly on the icon at ArriveSeconds but lives on until LifeSeconds, so
        // arriving and vanishing are checked separately.
        Assert.Equal(new Vector3(-4, 9, 0), flyer.Transform.Position);
        Assert.Equal(0.5f * Run.Scale, flyer.Transform.LocalScale.X, 4);

        board.Host.RunSeconds(FlyingTarget.LifeSeconds - FlyingTarget.ArriveSeconds + 0.05f);
        Assert.True(flyer.GameObject.IsDestroyed);
    }

    /// <summary>
    /// With keys (0, 1), (0.2, 0) and (0.5, 2), time 0.1 is halfway from 1 to 0 and gives 0.5, and
    /// 0.35 is halfway from 0 to 2 and gives 1. Past the last key its value holds, so 0.9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.35f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.9f, 2f)]
    public void Goal_item_curves_pass_through_their_keys(float t, float value) =>
        Assert.Equal(value, FlyingTarget.Curve(t, (0, 1), (0.2f, 0), (0.5f, 2)), 4);
}
