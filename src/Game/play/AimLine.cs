/*
 * Draws the aim line from two rows of dots made once in Start and then only moved. Each Update
 * picks the pointer or an engaged KeyboardAim, asks CanShow, and either runs Aim or parks the dots
 * and drops the preview. Aim stores the shot angle on the run, gets the path's corners from
 * PathMarch, writes them to waypoints, places the dots along them and refreshes the booster
 * preview. The launcher picture is shared state: aiming, releasing and the fire animation all
 * write launcherPicture.
 */
namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The dotted aim line while the pointer is down, the launcher's pictures and the booster preview.
public sealed partial class AimLine : LevelComponent
{
    public const string PointerDefault = "pointerdefault";
    public const float FireFrameSeconds = 0.05f;
    public const float AimFrameSeconds = 0.03f;
    public const int DotOrder = 40;

    // The launcher, the first corner and the end of the line, in world units.
    private readonly Vector2[] waypoints = new Vector2[3];

    public Vector2 LineStart => waypoints[0];

    public bool draw;
    /// <summary>
    /// Both rows are empty until Start fills them, so loops over them do nothing before that.
    /// </summary>
    public LinePoint[] firstHalfPoints = [];
    public LinePoint[] lastHalfPointers = [];
    public Vector3 launcherPosition;
    public Vector3 ballsize = Vector3.One;
    /// <summary>
    /// The cell aimed at last. It starts invalid, so the first valid cell counts as a change and
    /// gets its preview.
    /// </summary>
    public BallPoint _lastBallPoint = BallPoint.NewInvalidPoint;
    /// <summary>
    /// Unused dots are parked here rather than switched off.
    /// </summary>
    public Vector3 hiddenPosition = new(-10, 0, 0);
    public GameObject? longaimeffect;
    public string launcherPicture = "normalpaoli";
    public List<string> firepaoli = new();
    public List<string> aimframes = new();

    public static readonly Dictionary<BallColor, string> _ballColorSprite = new()
    {
        [BallColor.color] = "pointercolor",
        [BallColor.bomb] = "pointerbomb",
        [BallColor.line] = "pointerline",
        [BallColor.up] = "pointerup",
        [BallColor.red] = "pointerred",
        [BallColor.yellow] = "pointeryellow",
        [BallColor.green] = "pointergreen",
        [BallColor.blue] = "pointerblue",
        [BallColor.violet] = "pointerviolet",
    };

    // The line shows for a pointer above the launcher, steep enough, while shots are accepted.
    public bool CanShow(Vector3 launcher, Vector3 pointer, float ballHeight)
    {
        var main = Run.Controller();
        var state = Run.Status;
        return BallFlight.AimsUp(launcher, pointer, ballHeight) && BallFlight.AcceptsShots(main)
            && !Run.IsSwapping && !Run.IsResolvingShot && state != GameState.BlockedGame;
    }

    /// <summary>
    /// A null code, when the catapult holds no ball, gives false.
    /// </summary>
    public static bool IsLongAim(BallColor? code) => code is BallColor.line or BallColor.color or BallColor.bomb or BallColor.up;

    public void StartFireEffect() => StartCoroutine(PlayFrames(firepaoli, FireFrameSeconds, f => launcherPicture = f, "normalpaoli"));

    /// <summary>
    /// The frames are thrown away here; they only time how long the effect object stays on. Ten
    /// frames at 0.03 seconds would keep it on for about 0.3 seconds, after which the null idle
    /// picture makes PlayFrames switch it off.
    /// </summary>
    public void StartLongAimEffect()
    {
        if (longaimeffect is null)
        {
            return;
        }
        longaimeffect.SetActive(true);
        StartCoroutine(PlayFrames(aimframes, AimFrameSeconds, _ => { }, null));
    }

    public void EnableAimLineStrong()
    {
        foreach (var dot in firstHalfPoints.Concat(lastHalfPointers))
        {
            dot.lightbg?.SetActive(true);
        }
        StartLongAimEffect();
    }

    protected override void Start()
    {
        firstHalfPoints = MakeDots("first");
        lastHalfPointers = MakeDots("last");
        // Provisional start and corner, five units straight up; Aim replaces the start with
        // launcherPosition.
        waypoints[0] = new Vector2(Transform.Position.X, Transform.Position.Y);
        waypoints[1] = waypoints[0] + new Vector2(0, 5);
        // Falls back to this object's own position when the scene has no boxCatapult.
        launcherPosition = GameObject.Find("boxCatapult")?.Transform.Position ?? Transform.Position;
        ballsize = new Vector3(Run.BallDiameter, Run.BallDiameter, 1);
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            draw = true;
        }
        if (Input.GetMouseButtonUp(0))
        {
            draw = false;
            launcherPicture = "normalpaoli";
            UnmarkBoostEffectBalls();
        }
        // An engaged keyboard aim takes precedence over the pointer and needs neither a held
        // button nor a pointer clear of the UI.
        bool keyboard = GetComponent<KeyboardAim>() is { engaged: true };
        var pointer = keyboard ? GetComponent<KeyboardAim>()!.Point : PointerWorld.Current();
        bool aiming = keyboard || (draw && !PointerWorld.IsOverUI());
        if (aiming && CanShow(launcherPosition, pointer, ballsize.Y))
        {
            Aim(pointer);
        }
        else
        {
            // Also reached while the button is held over UI. The dots hide, but draw stays true,
            // so the line returns once the pointer leaves the UI.
            ParkDots();
            UnmarkBoostEffectBalls();
        }
    }

    private void Aim(Vector3 pointer)
    {
        launcherPicture = "tappaoli";
        float dx = pointer.X - launcherPosition.X, dy = pointer.Y - launcherPosition.Y;
        // Degrees from straight up, positive to the right: dx = 1, dy = 1 gives 45 and dx = -1, dy
        // = 1 gives -45. The ratio has this meaning only for a pointer above the launcher, which
        // CanShow is there to ensure.
        Run.ShotAngle = (float)(Math.Atan(dx / dy) * 180 / Math.PI);
        waypoints[0] = new Vector2(launcherPosition.X, launcherPosition.Y);
        // Without a path the angle is already updated, but the dots and the preview stay as the
        // previous frame left them.
        if (PathMarch.ForCurrentLevel(Run) is not { } march)
        {
            return;
        }
        var corners = march.GetBrokenPoints(pointer, launcherPosition, out var cell, out var end, true);
        AimDots.SetWaypoints(waypoints, cell.IsValidPoint, corners, new Vector2(end.X, end.Y));
        GeneratePositionsPoints();
        // The preview creates and destroys objects, so it is rebuilt only when the aimed cell
        // changes, not on each frame.
        if (cell != _lastBallPoint)
        {
            ShowBoostEffectBalls(cell.column, cell.row);
        }
        _lastBallPoint = cell;
    }

    private void GeneratePositionsPoints()
    {
        var code = Run.Controller().CatapultBall?.Ball.ball_color;
        // An empty catapult, or a ball with no entry in the table such as food, gets the default
        // dot.
        string picture = code is { } c && _ballColorSprite.TryGetValue(c, out var name) ? name : PointerDefault;
        var (first, second) = AimDots.Place(waypoints, IsLongAim(code) || Run.StrongAim);
        // Parking all dots first matters when the line gets shorter: if 12 places become 8, the
        // last four dots would otherwise stay where they were.
        ParkDots();
        Show(firstHalfPoints, first, picture);
        Show(lastHalfPointers, second, picture);
    }

    private void Show(LinePoint[] dots, List<Vector2> places, string picture)
    {
        // Stops at the shorter of the two, so places beyond the available dots are dropped and
        // surplus dots stay parked.
        for (int i = 0; i < places.Count && i < dots.Length; i++)
        {
            dots[i].picture = picture;
            dots[i].Transform.Position = new Vector3(places[i].X, places[i].Y, dots[i].Transform.Position.Z);
        }
    }

    private void ParkDots()
    {
        foreach (var dot in firstHalfPoints.Concat(lastHalfPointers))
        {
            dot.Transform.Position = hiddenPosition;
        }
    }

    private LinePoint[] MakeDots(string prefix)
    {
        var dots = new LinePoint[AimDots.DotsPerRun];
        for (int i = 0; i < dots.Length; i++)
        {
            var go = new GameObject($"{prefix}{i}", Transform);
            Picture(go, PointerDefault, DotOrder);
            // The glow is a child of its dot, so it moves and parks with it; its sorting order is
            // one lower, 39 against 40, which puts it behind.
            var glow = new GameObject("lightbg", go.Transform);
            Picture(glow, "fx_sparkle", DotOrder - 1);
            glow.SetActive(false);
            dots[i] = go.AddComponent<LinePoint>();
            dots[i].lightbg = glow;
            go.Transform.Position = hiddenPosition;
        }
        return dots;
    }

    private static void Picture(GameObject go, string sprite, int order)
    {
        var picture = go.AddComponent<SpriteRenderer>();
        picture.SpriteName = sprite;
        picture.SortingLayerName = GameLayers.BallSorting;
        picture.SortingOrder = order;
    }

    /// <summary>
    /// Shows each frame for the given time, the last one included, and only then the idle picture.
    /// A null idle marks the long-aim effect, which is switched off instead.
    /// </summary>
    private IEnumerator PlayFrames(List<string> frames, float seconds, Action<string> show, string? idle)
    {
        foreach (var frame in frames)
        {
            show(frame);
            yield return new WaitForSeconds(seconds);
        }
        if (idle is not null)
        {
            show(idle);
        }
        else
        {
            longaimeffect?.SetActive(false);
        }
    }
}
