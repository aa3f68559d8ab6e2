namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;

// A score popup shows its points for its second, hides in the frame a destroyed one would be gone, and the next
// score is shown by the same popup, drawn over the others.
public sealed class ScorePopupPoolTests
{
    [Fact]
    public void APopupIsShownForItsSecondThenKeptForTheNextScore()
    {
        var level = new PlayFixture("MODE 0\nLIMIT 0/20", "1 1 1 1 1 1 1 1 1 1 1");
        var main = Run.Controller();
        int frames = (int)Math.Round(ScorePopups.Seconds * 60);
        main.PopupScore(10, Vector3.Zero);
        var canvas = GameObject.Find("CanvasScore")!.Transform;
        var first = canvas.GetChild(canvas.ChildCount - 1).GameObject;
        var text = first.GetComponentInChildren<UIText>()!;

        level.Host.RunFrames(frames);
        Assert.Equal("10", text.Text);
        level.Host.Step();
        Assert.Equal("", text.Text);

        main.PopupScore(20, new Vector3(1, 0, 0));
        main.PopupScore(30, Vector3.Zero);
        level.Host.Step();

        Assert.Equal("20", text.Text);
        // Risen one frame from where the new score is, not from where the last one left it.
        Assert.Equal(new Vector3(1, FloatingText.RiseUnitsPerSecond / 60, 0), text.Transform.Position, new Vector3Comparer());
        var second = canvas.GetChild(canvas.ChildCount - 1).GameObject;
        Assert.NotSame(first, second);
        Assert.Equal("30", second.GetComponentInChildren<UIText>()!.Text);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
