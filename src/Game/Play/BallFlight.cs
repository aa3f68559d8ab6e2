namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Progress;

// The flight side of a ball: waiting in the catapult, fired on release, moving to its cell, falling off the board.
public sealed partial class BallFlight : LevelComponent
{
    public const int TenMovesLeft = 10;

    public bool NewBall;
    public bool Launched;
    public bool HasTarget;
    public Vector3 Target;
    public Vector3 DropTarget;
    public float StartTime;
    public Vector2 TouchPosition;
    public bool Falling;
    public bool LeftBall;
    public bool AnimStarted;
    public bool FindMesh;

    // Height of the ball picture in world units; a release must be at least a hundredth of it above the catapult.
    public float PictureHeight = 1f;

    private BoardBall? board;

    public BoardBall Ball => board ??= GetComponent<BoardBall>()!;

    // The flight side of any ball; a board ball gets one with its per-frame handler off.
    public static BallFlight Of(GameObject go)
    {
        if (go.GetComponent<BallFlight>() is { } flight)
        {
            return flight;
        }
        flight = go.AddComponent<BallFlight>();
        flight.Run = go.GetComponent<BoardBall>()!.Run;
        flight.Enabled = false;
        return flight;
    }

    // The aim may fire: above the catapult and steeper than the minimum angle.
    public static bool AimsUp(Vector3 catapult, Vector3 touch, float pictureHeight)
    {
        float dx = touch.X - catapult.X, dy = touch.Y - catapult.Y;
        double degrees = Math.Atan(Math.Abs(dy / dx)) * 180 / Math.PI;
        return dy > 0.01f * pictureHeight && degrees > BoardTuning.MinimumShotAngle;
    }

    public static bool AcceptsShots(LevelController main)
    {
        var state = main.Run.Status;
        return !main.IsOver && main.Run.OpenGuide is null && state is GameState.Playing or GameState.WaitForTarget2;
    }

    protected override void Update()
    {
        if (LeftBall)
        {
            WaitForFlingTop();
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            TryRelease(PointerWorld.Current(), PointerWorld.IsOverUI());
        }
    }

    // Fires this ball at a world point if every rule of a release holds; false when nothing was fired.
    public bool TryRelease(Vector3 touch, bool overUI)
    {
        var main = Run.Controller();
        if (!NewBall || Launched || HasTarget || main is null || !AcceptsShots(main))
        {
            return false;
        }
        var catapult = GameObject.Find("boxCatapult")?.Transform.Position ?? Transform.Position;
        // The release that closed a panel belongs to that panel.
        bool closedPanel = Run.ClosingTap.OwnsRelease;
        bool fires = AimsUp(catapult, touch, PictureHeight) && !Run.ControlStopped && !overUI && !closedPanel
            && !Run.IsSwapping && !Run.IsResolvingShot && Run.Status != GameState.BlockedGame;
        if (!fires || PathMarch.ForCurrentLevel(Run) is not { } march)
        {
            return false;
        }
        TouchPosition = new Vector2(touch.X, touch.Y);
        var path = march.GetBrokenPoints(touch with { Z = 0 }, Transform.Position, out var cell, out _, false);
        // A path that finds no free cell is refused before a move is spent, so the level never blocks.
        if (!cell.IsValidPoint)
        {
            return false;
        }
        Launch(touch, path, cell);
        return true;
    }

    private void Launch(Vector3 touch, List<Vector2> path, BallPoint cell)
    {
        Launched = true;
        Run.IsResolvingShot = true;
        Run.Controller().AimLine?.StartFireEffect();
        Run.Colors.Candidates.Remove(Ball.Code);
        Run.Parameters.MoveLimit = Run.Parameters.MoveLimit - 1;
        Run.Sounds.Play("newshoot");
        if (Run.Parameters.MoveLimit == TenMovesLeft)
        {
            SceneObjects.SetChildActive("Canvas", "TenMovesLeft", true);
            Run.Sounds.Play("newpopupin");
            Run.Sounds.Play("newtenleft");
        }
        Target = touch with { Z = 0 };
        HasTarget = true;
        StartTime = Time.GameTime;
        DropTarget = Transform.Position;
        PlayerEconomy.Current.Holder?.BoostActivated = false;
        (Ball.Row, Ball.Column) = (cell.Row, cell.Column);
        var end = Run.Creator!.GetBubblePositionByYX(cell.Row, cell.Column);
        FlyAlong(path.Select(p => new Vector3(p.X, p.Y, Transform.Position.Z)).Append(end with { Z = Transform.Position.Z }));
    }

    // One straight, constant-speed move per leg; the last leg ends in the target cell.
    private void FlyAlong(IEnumerable<Vector3> points)
    {
        var sequence = Tweens.Sequence();
        var from = Transform.Position;
        foreach (var point in points)
        {
            float seconds = Vector3.Distance(from, point) * BoardTuning.FlightSecondsPerDiameter / Run.BallDiameter;
            sequence.Append(Transform.DoMove(point, seconds).SetEase(Ease.Linear));
            from = point;
        }
        sequence.OnComplete(() => ShotResolution.Start(Ball));
    }

}
