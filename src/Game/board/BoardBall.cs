namespace BubbleForest.Board;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

public sealed partial class BoardBall : LevelComponent
{
    public const float NearRadiusPerDiameter = 0.75f;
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
    public bool shouldDestroy;
    public bool normalexplode = true;
    public bool excludeColorChecking;
    public List<BoardBall> nearBalls = new();
    public int countNEarBalls;
    public GameObject? Meshes;
    public int boost_type = -1;

    private bool destroyed;

    public bool Destroyed
    {
        get => destroyed;
        set
        {
            destroyed = value;
            // Setting true also switches the physics body off; setting false does not switch it on
            // again.
            if (value)
            {
                BallBody.Disable(GameObject);
            }
        }
    }

    public BallPoint Cell => new(layout_row, layout_col);

    // A board ball's own component is switched off, so its timed sequences run on its display,
    // which lives exactly as long as the ball's object.
    public Coroutine StartRoutine(IEnumerator routine)
    {
        Component owner = IsActiveAndEnabled ? this : GetComponent<BallLook>() ?? (Component)this;
        return owner.StartCoroutine(routine);
    }

    public void GetSixConnectedBubbles() => GetSixConnectedBubbles(layout_row, layout_col);

    public void GetSixConnectedBubbles(BoardBall? other)
    {
        if (other is not null)
        {
            GetSixConnectedBubbles(other.layout_row, other.layout_col);
        }
    }

    public void GetSixConnectedBubbles(int row, int column)
    {
        Run.Search.Neighbours.Clear();
        Run.Search.Neighbours.AddRange(BoardSearch.OccupiedNeighbours(Run, row, column));
    }

    // The balls whose colliders touch this one, itself included, for the physical side of a settled shot.
    public void connectNearBalls()
    {
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        float radius = NearRadiusPerDiameter * Run.BallDiameter;
        nearBalls = Physics2D.OverlapCircleAll(centre, radius, LayerMask.GetMask("Ball"))
            .Select(c => c.GetComponent<BoardBall>())
            .OfType<BoardBall>()
            .Distinct()
            .Take(MaxNearBalls)
            .ToList();
        countNEarBalls = nearBalls.Count;
    }

    public static void connectNearBallsGlobal()
    {
        // Board balls have their behaviour switched off, so the search takes them all and keeps the live ones.
        var onBoard = GameObject.FindObjectsOfType<BoardBall>(includeInactive: true)
            .Where(b => b.GameObject.ActiveInHierarchy && b.GameObject.Layer == GameLayers.Ball);
        foreach (var b in onBoard)
        {
            b.connectNearBalls();
        }
    }

    public bool hasBubbleAroundMe(int row, int column) => BoardSearch.OccupiedNeighbours(Run, row, column).Any();

    public void findConnectedBubbles(BoardBall? start) => BoardSearch.CollectGroup(start, Run.Search.Group);

    public void checkDroppedBubbles() =>
        BoardSearch.FindDropped(Run, Run.Search.MatchSet, Run.Search.Groups, Run.Search.Dropped);

    // Takes a ball off the board and out of the lists of balls that change after every shot.
    public static void ResetFlagOnBoard(BoardBall? b)
    {
        if (b is null || !LevelRun.IsInsideBoard(b.layout_row, b.layout_col))
        {
            return;
        }
        var run = b.Run;
        if (run.Cells[b.layout_row, b.layout_col] == b)
        {
            run.Cells[b.layout_row, b.layout_col] = null;
        }
        run.Balls.Remove(b);
        run.Colors.AddMinusSwitches.Remove(b);
        run.Colors.Closing.Remove(b);
        run.Colors.Changing.Remove(b);
        run.Colors.MetalSwitches.Remove(b);
    }
}
