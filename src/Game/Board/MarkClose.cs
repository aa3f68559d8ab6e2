namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Timing;

// The shutter of a close/open ball. Its flag is the truth of whether the ball is closed.
public sealed class MarkClose : Marker
{
    public const float FrameSeconds = 0.1f;

    public List<string> Sprites = ["marker_close_0", "marker_close_1", "marker_close_2", "marker_close_3"];
    private bool closed = true;

    public bool CloseFlag
    {
        get => closed;
        set => closed = value;
    }

    // A closed ball holds its close code and matches nothing; an open one holds its base colour.
    public void ResetColorWithCloseFlag()
    {
        var b = Ball;
        if (b is null)
        {
            return;
        }
        if (closed && BallCodes.IsBaseColor(b.Code))
        {
            b.Code += 27;
        }
        else if (!closed && (BallCodes.IsCloseBall(b.Code) || BallCodes.IsOpenBall(b.Code)))
        {
            b.Code = BallCodes.GetBaseColor(b.Code);
        }
    }

    public void ChangeCloseFlagWithEffect() => StartCoroutine(FlagChangeRoutine());

    protected override void Start()
    {
        ResetColorWithCloseFlag();
        ShowFrame(closed ? 0 : Sprites.Count - 1);
    }

    private IEnumerator FlagChangeRoutine()
    {
        closed = !closed;
        ResetColorWithCloseFlag();
        for (int i = 0; i < Sprites.Count; i++)
        {
            ShowFrame(closed ? Sprites.Count - 1 - i : i);
            yield return Waits.Seconds(FrameSeconds);
        }
    }

    private void ShowFrame(int index)
    {
        if (index >= 0 && index < Sprites.Count)
        {
            ShowImage(Sprites[index]);
        }
    }
}
