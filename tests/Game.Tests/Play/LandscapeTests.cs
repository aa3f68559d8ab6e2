/*
 * Checks how the play scene fits its window by loading the same small level at different sizes.
 * PlayFixture builds the host, loads the level and waits for input, while Run and Camera.Main then
 * describe the level loaded last.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

public sealed class LandscapeTests
{
    private const string Header = "MODE 0\nLIMIT 0/40";
    private const string TopRow = "1 1 1 1 1 1 0 0 0 0 0";

    [Fact]
    public void A_landscape_window_plays_the_level_in_the_portrait_column_with_the_forest_beside_it()
    {
        _ = new PlayFixture(Header, TopRow);
        // Taken before the next fixture loads, because Run then gives the landscape level.
        float portraitDiameter = Run.BallDiameter;

        var level = new PlayFixture((1280, 720), Header, TopRow);

        var camera = Camera.Main!;
        Assert.Equal(BoardLayout.CameraSize, camera.OrthographicSize);
        // Height over width, 0.56, over the column's 1.77.
        Assert.Equal(0.56f / 1.77f, camera.Rect.Width, 3);
        Assert.Equal(portraitDiameter, Run.BallDiameter, 3);
        Assert.True(GameObject.Find("BackgroundCamera") is { ActiveSelf: true });
        // Aiming goes through the column: a shot at the top row clears it and wins.
        level.Play("load 1", "shoot-at 1 2");
        Assert.Equal(GameState.Win, Run.Status);
    }

    [Fact]
    public void A_portrait_window_shows_no_side_forest()
    {
        _ = new PlayFixture(Header, TopRow);

        Assert.Equal(ViewportRect.Full, Camera.Main!.Rect);
        // Found even though inactive, so the check tells a switched-off camera from a missing one.
        Assert.False(GameObject.FindIncludingInactive("BackgroundCamera")!.ActiveSelf);
    }
}
