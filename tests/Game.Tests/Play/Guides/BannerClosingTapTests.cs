namespace BubbleForest.Tests.Play.Guides;

using BubbleForest.Play;
using BubbleForest.Scripting;
using BubbleForest.Tests.Play;

// The tap that skips the level banner ends the banner only: pressed over the board and let go a frame later, it
// fires no ball; the next tap does.
public sealed class BannerClosingTapTests
{
    [Theory]
    [InlineData(7, 0f)]
    [InlineData(9, -30f)]
    public void The_tap_that_ends_the_banner_fires_no_ball_and_the_next_one_does(int number, float degrees)
    {
        var level = PlayFixture.AtBanner(number, "MODE 0\nLIMIT 0/14", "1 2 3 4 5 1 2 3 4 5 1", "2 3 4 5 1 2 3 4 5 1");
        var board = PointerWorld.ToScreen(ScriptPlayer.AimPoint(degrees));
        float moves = level.Run.Parameters.MoveLimit;
        foreach (bool held in new[] { true, false })
        {
            level.Host.Runtime.Input.SetPointer(board, held);
            level.Host.Step();
        }
        level.Host.RunUntil(() => false, 60);
        Assert.False(SceneObjects.IsShown("Canvas", "PreTutorial"));
        Assert.Equal(moves, level.Run.Parameters.MoveLimit);
        Assert.Equal(0, level.Run.Steps);

        level.Play($"shoot {degrees.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Assert.Equal(moves - 1, level.Run.Parameters.MoveLimit);
        Assert.Equal(1, level.Run.Steps);
    }
}
