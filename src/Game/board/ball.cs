/*
 * Holds a board ball's cell, colour and kind flags, and joins it to the board's shared state. Grid
 * questions go to BoardSearch, whose answers land in lists owned by BallCreator, so a new search
 * of the same kind works on the list the last one used. Physical contact is a separate matter:
 * connectNearBalls asks the colliders and keeps its answer on the ball itself. ResetFlagOnBoard
 * undoes a ball's registration in the grid and in the lists.
 */
namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play;

#pragma warning disable CS8981 // The game's own name for a ball on the board.
public sealed partial class ball : Component
#pragma warning restore CS8981
{
    /// <summary>
    /// Measured from the centre: the ball's own edge lies at 0.5 diameters, so 0.75 reaches a
    /// quarter diameter into a ball touching it.
    /// </summary>
    public const float NearRadiusPerDiameter = 0.75f;
    /// <summary>
    /// The ball itself takes one of these places whenever the query returns it.
    /// </summary>
    public const int MaxNearBalls = 8;

    public int layout_row = -1;
    public int layout_col = -1;
    public BallColor ball_color;
    public bool isTarget;
    public bool walked;
    public bool changeball;
    public bool minusBall;
    public bool closeBall;
    public bool twoColorBall;
    public bool addBall;
    public bool chainBall;
    public bool lockCoreBall;
    public bool cloudBall;
    public bool glassBall;
    public bool isAddMinusSwitchBall;
    public bool IskillMetalSwitch;
    public bool shouldDestory;
    public bool normalexplode = true;
    public bool excludeColorChecking;
    public List<ball> nearBalls = new();
    public int countNEarBalls;
    public GameObject? Meshes;
    public int boost_type = -1;

    private bool destroyed;

    /// <summary>
    /// Setting true also disables the ball's body; setting false only clears the flag and doesn't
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

    public BallPoint Cell => new(layout_row, layout_col);

    // A board ball's own component is switched off, so its timed sequences run on its display,
    // which lives exactly as long as the ball's object.
    public Coroutine Run(IEnumerator routine)
    {
        Component owner = IsActiveAndEnabled ? this : GetComponent<ColorBallScript>() ?? (Component)this;
        return owner.StartCoroutine(routine);
    }

    public void GetSixConnectedBubbles() => GetSixConnectedBubbles(layout_row, layout_col);

    /// <summary>
    /// A null ball leaves the shared list as it was, still holding the previous search's
    /// neighbours.
    /// </summary>
    public void GetSixConnectedBubbles(ball? other)
    {
        if (other is not null)
        {
            GetSixConnectedBubbles(other.layout_row, other.layout_col);
        }
    }

    public void GetSixConnectedBubbles(int row, int column)
    {
        // Refills the one shared list in place, so a caller that needs the result beyond the next
        // search must copy it.
        BallCreator.sixConnectedBubbles.Clear();
        BallCreator.sixConnectedBubbles.AddRange(BoardSearch.OccupiedNeighbours(row, column));
    }

    // The balls whose colliders touch this one, itself included, for the physical side of a settled shot.
    public void connectNearBalls()
    {
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        float radius = NearRadiusPerDiameter * BallCreator.ballDiameter;
        // Colliders without a ball component drop out, and Distinct comes before Take so that a
        // ball with several colliders can't use up more than one place.
        nearBalls = Physics2D.OverlapCircleAll(centre, radius, LayerMask.GetMask("Ball"))
            .Select(c => c.GetComponent<ball>())
            .OfType<ball>()
            .Distinct()
            .Take(MaxNearBalls)
            .ToList();
        countNEarBalls = nearBalls.Count;
    }

    public static void connectNearBallsGlobal()
    {
        // Board balls have their behaviour switched off, so the search takes them all and keeps the live ones.
        var onBoard = GameObject.FindObjectsOfType<ball>(includeInactive: true)
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.Layer == BallCreator.BallLayer);
        // The filter runs during this loop, so each ball's active state and layer are read just
        // before its turn.
        foreach (var b in onBoard)
        {
            b.connectNearBalls();
        }
    }

    public bool hasBubbleAroundMe(int row, int column) => BoardSearch.OccupiedNeighbours(row, column).Any();

    /// <summary>
    /// Searches from the ball passed in, not from this one.
    /// </summary>
    public void findConnectedBubbles(ball? start) => BoardSearch.CollectGroup(start, BallCreator.forFindConnectes);

    public void checkDroppedBubbles() =>
        BoardSearch.FindDropped(BallCreator.connectedMatchBubbles, BallCreator.connectedBubbles, BallCreator.droppedBubbles);

    // Takes a ball off the board and out of the lists of balls that change after every shot.
    public static void ResetFlagOnBoard(ball? b)
    {
        // A ball without a valid cell is left alone entirely: the lists below keep it too.
        if (b is null || !BallCreator.IsInsideBoard(b.layout_row, b.layout_col))
        {
            return;
        }
        // The cell may already hold another ball; only this ball's own entry is cleared, while the
        // list removals below happen either way.
        if (BallCreator._board[b.layout_row, b.layout_col] == b)
        {
            BallCreator._board[b.layout_row, b.layout_col] = null;
        }
        BallCreator.allBubbles.Remove(b);
        Mainscript.AddMinusSwitchBalls.Remove(b);
        Mainscript.closeBalls.Remove(b);
        Mainscript.changeballs.Remove(b);
        Mainscript.KillMetalSwitchBalls.Remove(b);
    }
}
