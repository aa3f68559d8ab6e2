/*
 * Holds a ball's cell and the flags for its kind and state, and offers neighbour and group queries
 * on it. The queries hand the walking to BoardSearch and leave their results in lists of the run's
 * Search object, which all balls of that run share. Read or copy a result before the next query
 * changes it.
 */
namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

public sealed partial class BoardBall : LevelComponent
{
    /// <summary>
    /// Row and Column stay at -1 until the ball is given a cell.
    /// </summary>
    public int Row = -1;
    public int Column = -1;
    public BallColor Code;
    public bool IsTarget;
    public bool Walked;
    public bool ChangeBall;
    public bool MinusBall;
    public bool CloseBall;
    public bool TwoColorBall;
    public bool AddBall;
    public bool ChainBall;
    public bool LockCoreBall;
    public bool CloudBall;
    public bool GlassBall;
    public bool IsAddMinusSwitchBall;
    public bool IskillMetalSwitch;
    public bool ShouldDestroy;
    public bool NormalExplode = true;
    public bool ExcludeColorChecking;
    public GameObject? Meshes;
    public int BoostIndex = -1;

    private bool destroyed;

    /// <summary>
    /// Setting true also disables the ball's body; setting false only clears the flag and does not
    /// bring the body back.
    /// </summary>
    public bool Destroyed
    {
        get => destroyed;
        set
        {
            destroyed = value;
            if (value)
            {
                BallBody.Disable(GameObject);
            }
        }
    }

    public BallPoint Cell => new(Row, Column);

    // A board ball's own component is switched off, so its timed sequences run on its display,
    // which lives exactly as long as the ball's object.
    public Coroutine StartRoutine(IEnumerator routine)
    {
        Component owner = IsActiveAndEnabled ? this : GetComponent<BallLook>() ?? (Component)this;
        return owner.StartCoroutine(routine);
    }

    public void GetSixConnectedBubbles() => GetSixConnectedBubbles(Row, Column);

    public void GetSixConnectedBubbles(BoardBall? other)
    {
        if (other is not null)
        {
            GetSixConnectedBubbles(other.Row, other.Column);
        }
    }

    public void GetSixConnectedBubbles(int row, int column)
    {
        Run.Search.Neighbours.Clear();
        Run.Search.Neighbours.AddRange(BoardSearch.OccupiedNeighbours(Run, row, column));
    }


    public bool HasBallAround(int row, int column) => BoardSearch.OccupiedNeighbours(Run, row, column).Any();

    /// <summary>
    /// Appends to the shared Group without emptying it, and adds nothing when the start is null or
    /// already Walked.
    /// </summary>
    public void FindConnectedBalls(BoardBall? start) => BoardSearch.CollectGroup(start, Run.Search.Group);

    /// <summary>
    /// Clears Walked on the run's balls first, then appends to Groups and Dropped, so both must be
    /// emptied beforehand. Group is overwritten on the way.
    /// </summary>
    public void CheckDroppedBalls() =>
        BoardSearch.FindDropped(Run, Run.Search.MatchSet, Run.Search.Groups, Run.Search.Dropped);

    // Takes a ball off the board and out of the lists of balls that change after every shot.
    public static void ResetFlagOnBoard(BoardBall? b)
    {
        if (b is null || !LevelRun.IsInsideBoard(b.Row, b.Column))
        {
            return;
        }
        var run = b.Run;
        // The cell is emptied only if it still holds this ball, so another ball placed there
        // stays. Row and Column are kept, and the drop search can still look around the place it
        // left.
        if (run.Cells[b.Row, b.Column] == b)
        {
            run.Cells[b.Row, b.Column] = null;
        }
        run.Balls.Remove(b);
        run.Colors.AddMinusSwitches.Remove(b);
        run.Colors.Closing.Remove(b);
        run.Colors.Changing.Remove(b);
        run.Colors.MetalSwitches.Remove(b);
    }
}
