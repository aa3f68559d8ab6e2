namespace BubbleForest.Tests.Sharing;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Sharing;
using BubbleForest.Tests.ContentUpdate;

public sealed class ScreenShareTests : IDisposable
{
    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    // The notice comes a frame after the press, so the picture the window takes is of the screen without it.
    [Fact]
    public void Sharing_without_a_window_says_why_there_is_no_picture_from_the_next_frame_on()
    {
        game.Start();
        var share = GameObject.FindObjectOfType<ScreenShare>()!;

        share.Share();
        Assert.False(share.Notice!.ActiveSelf);
        game.Host.RunFrames(2);

        Assert.True(share.Notice.ActiveSelf);
        Assert.Equal(ScreenShare.NotSavedTitle, Widgets.GetText(share.Title));
        Assert.Equal(ScreenShare.NoWindow, Widgets.GetText(share.Message));
        Assert.False(File.Exists(Path.Combine(game.DataDir, ScreenShare.FileName)));
    }
}
