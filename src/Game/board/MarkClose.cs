namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Timing;

// The shutter of a close/open ball. Its flag is the truth of whether the ball is closed.
public sealed class MarkClose : Marker
{
    public const float FrameSeconds = 0.1f;

    public List<string> sprites = ["marker_close_0", "marker_close_1", "marker_close_2", "marker_close_3"];
    public bool closeFlag = true;

    public bool CloseFlag
    {
        get => closeFlag;
        set => closeFlag = value;
    }

    // A closed ball holds its close code and matches nothing; an open one holds its base colour.
    public void resetColorWithCloseFlag()
    {
        var b = Ball;
        if (b is null)
        {
            return;
        }
        if (closeFlag && BallCodes.IsBaseColor(b.ball_color))
        {
            b.ball_color += 27;
        }
        else if (!closeFlag && (BallCodes.IsCloseBall(b.ball_color) || BallCodes.IsOpenBall(b.ball_color)))
        {
            b.ball_color = BallCodes.GetBaseColor(b.ball_color);
        }
    }

    public void ChangeCloseFlagWithEffect() => StartCoroutine(changeCloseFlagWithEffect());

    protected override void Start()
    {
        resetColorWithCloseFlag();
        ShowFrame(closeFlag ? 0 : sprites.Count - 1);
    }

    private IEnumerator changeCloseFlagWithEffect()
    {
        closeFlag = !closeFlag;
        resetColorWithCloseFlag();
        for (int i = 0; i < sprites.Count; i++)
        {
            ShowFrame(closeFlag ? sprites.Count - 1 - i : i);
            yield return new WaitForSeconds(FrameSeconds);
        }
    }

    private void ShowFrame(int index)
    {
        if (index >= 0 && index < sprites.Count)
        {
            ShowImage(sprites[index]);
        }
    }
}
