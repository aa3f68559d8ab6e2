namespace BubbleForest.Board;

/// <summary>The tap that hurries the board's opening scroll: the first tap while it runs is taken by it once.</summary>
public sealed class StartScrollTap
{
    public StartScrollTapState State { get; private set; }

    // Only the first tap of the level counts.
    public void Tap()
    {
        if (State == StartScrollTapState.None)
        {
            State = StartScrollTapState.Waiting;
        }
    }

    // True once, when a tap waits: the scroll hurries from then on.
    public bool Take()
    {
        if (State != StartScrollTapState.Waiting)
        {
            return false;
        }
        State = StartScrollTapState.Taken;
        return true;
    }

    // As at the level's start: no tap yet.
    public void Forget() => State = StartScrollTapState.None;
}
