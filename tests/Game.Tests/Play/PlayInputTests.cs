/*
 * Drives a loaded level through its inputs and checks what reaches the launcher. Pointer shots
 * come from script commands, while the key tests write to the host's Input and then step the host,
 * because a key acts only when a frame runs. The steepest angle, a level with one move and the
 * mapping between screen and world are checked here as well.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Scripting;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;

// The ways a player fires: the pointer release (refused over the interface) and the keyboard.
public sealed class PlayInputTests
{
    private const string Header = "MODE 0\nLIMIT 0/40";
    private static readonly string[] Rows = ["2 2 2 2 2 2 2 2 2 2 2", "3 4 3 4 3 4 3 4 3 4"];

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AReleaseOverTheInterfaceFiresNothing(bool blocked, int shots)
    {
        var level = new PlayFixture(Header, Rows);
        var cover = new GameObject("Cover", GameObject.Find("Canvas")!.Transform);
        cover.AddComponent<RectTransform>().Stretch();
        // The cover fills the canvas in both cases; only this flag decides whether the release
        // counts as over the interface.
        cover.AddComponent<UIImage>().RaycastTarget = blocked;
        float moves = Run.Parameters.MoveLimit;
        level.Play("shoot 0");
        Assert.Equal(shots, Run.Steps);
        Assert.Equal(moves - shots, Run.Parameters.MoveLimit);
    }

    [Fact]
    public void ArrowsTurnTheAimWithinTheSteepestAllowedAngle()
    {
        var level = new PlayFixture(Header, Rows);
        var input = level.Host.Runtime.Input;
        input.SetKey(Key.Right, true);
        level.Host.RunSeconds(0.5f);
        Assert.InRange(GameObject.Find("Line")!.GetComponent<KeyboardAim>()!.Angle, 30f, 40f);
        // At 30 to 40 degrees per half second, three more seconds would turn it past 180, so only
        // a limit can make the angle equal MaxAngle.
        level.Host.RunSeconds(3f);
        input.SetKey(Key.Right, false);
        level.Host.Step();
        Assert.Equal(KeyboardAim.MaxAngle, GameObject.Find("Line")!.GetComponent<KeyboardAim>()!.Angle);
        // A shot at the limit must still be accepted as pointing up.
        Assert.True(BallFlight.AimsUp(GameObject.Find("boxCatapult")!.Transform.Position, GameObject.Find("Line")!.GetComponent<KeyboardAim>()!.Point, 1f));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void SpaceOrEnterFiresTheKeyboardAimOnlyOnceItIsEngaged(Key fire)
    {
        var level = new PlayFixture(Header, Rows);
        var input = level.Host.Runtime.Input;
        // No arrow has been used yet, so this press must not fire.
        input.PressKey(fire);
        level.Host.Step();
        Assert.False(Run.IsResolvingShot);
        input.SetKey(Key.Left, true);
        // One frame with an arrow down is enough to engage the aim.
        level.Host.Step();
        input.SetKey(Key.Left, false);
        input.PressKey(fire);
        level.Host.Step();
        Assert.True(Run.IsResolvingShot);
        // Adds no waiting of its own; Play lets the shot settle, and the step is counted by then.
        level.Play("wait 0");
        Assert.Equal(1, Run.Steps);
    }

    [Fact]
    public void TabSwitchesTheWaitingBalls()
    {
        var level = new PlayFixture(Header, Rows);
        var (first, second) = (level.Main.CatapultSlot!.Busy, level.Main.SecondSlot!.Busy);
        level.Host.Runtime.Input.PressKey(Key.Tab);
        level.Host.RunSeconds(0.5f);
        Assert.Same(second, level.Main.CatapultSlot.Busy);
        Assert.Same(first, level.Main.SecondSlot.Busy);
    }

    [Fact]
    public void ALevelThatStartsWithOneMoveLoadsTheCatapultAndCanBeLost()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/6", Rows);
        // 6 less the usual five leaves one move, which fills the catapult and nothing behind it.
        Assert.Equal(1, Run.Parameters.MoveLimit);
        Assert.NotNull(level.Main.CatapultSlot!.Busy);
        Assert.Null(level.Main.SecondSlot!.Busy);
        level.Play("load 1", "shoot 0");
        Assert.Equal(GameState.GameOver, Run.Status);
        Assert.True(ScriptPlayer.EndFinished);
    }

    [Fact]
    public void ThePointerMapsThroughTheMainCameraBothWays()
    {
        _ = new PlayFixture(Header, Rows);
        var world = new Vector3(-2.5f, 4f, 0);
        var back = PointerWorld.ToWorld(PointerWorld.ToScreen(world));
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
    }
}
