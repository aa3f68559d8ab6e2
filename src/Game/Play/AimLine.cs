/*
 * Lays dots along the shot's path from the launcher, and keeps the launcher's picture and the
 * booster marks in step with the aim. Start builds two runs of dots and parks them at
 * HiddenPosition; from then on Update chooses per frame between Aim and parking the dots with the
 * marks cleared. Aim traces the path into waypoints, GeneratePositionsPoints turns those into dot
 * places, and Show moves the existing dots there. LastBallPoint carries the aimed cell from one
 * frame to the next, so that a change of cell can be noticed. The launcher's firing frames and the
 * long aim effect run beside this as coroutines.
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

    // The dots' places, kept from frame to frame while the player aims.
    private readonly List<Vector2> firstRun = new();
    private readonly List<Vector2> secondRun = new();
    private readonly List<Vector2> corners = new();
    private PathMarch? march;

    public Vector2 LineStart => waypoints[0];

    public bool Drawing;
    public LinePoint[] FirstHalfPoints = [];
    public LinePoint[] LastHalfPointers = [];
    public Vector3 LauncherPosition;
    public Vector3 BallSize = Vector3.One;
    public BallPoint LastBallPoint = BallPoint.NewInvalidPoint;
    public Vector3 HiddenPosition = new(-10, 0, 0);
    public GameObject? LongAimEffect;
    public string LauncherPicture = "normalpaoli";
    public List<string> FireEffect = new();
    public List<string> AimFrames = new();

    /// <summary>
    /// A code missing here, or an empty catapult, gets PointerDefault.
    /// </summary>
    public static readonly Dictionary<BallColor, string> BallColorSprite = new()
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
        // AimsUp and AcceptsShots are shared with BallFlight.TryRelease, so changing either rule
        // moves both the line and the shot.
        var main = Run.Controller();
        var state = Run.Status;
        return BallFlight.AimsUp(launcher, pointer, ballHeight) && BallFlight.AcceptsShots(main)
            && !Run.IsSwapping && !Run.IsResolvingShot && state != GameState.BlockedGame;
    }

    public static bool IsLongAim(BallColor? code) => code is BallColor.line or BallColor.color or BallColor.bomb or BallColor.up;

    public void StartFireEffect() => StartCoroutine(PlayFrames(FireEffect, FireFrameSeconds, f => LauncherPicture = f, "normalpaoli"));

    public void StartLongAimEffect()
    {
        if (LongAimEffect is null)
        {
            return;
        }
        LongAimEffect.SetActive(true);
        var flash = LongAimEffect.GetComponent<SpriteRenderer>();
        StartCoroutine(PlayFrames(AimFrames, AimFrameSeconds, frame => flash?.SpriteName = frame, null));
    }

    public void EnableAimLineStrong()
    {
        // MakeDots leaves the glows inactive. Before Start both arrays are empty, so the loop does
        // nothing.
        foreach (var dot in FirstHalfPoints.Concat(LastHalfPointers))
        {
            dot.Glow?.SetActive(true);
        }
        StartLongAimEffect();
    }

    protected override void Start()
    {
        FirstHalfPoints = MakeDots("first");
        LastHalfPointers = MakeDots("last");
        waypoints[0] = new Vector2(Transform.Position.X, Transform.Position.Y);
        waypoints[1] = waypoints[0] + new Vector2(0, 5);
        LauncherPosition = GameObject.Find("boxCatapult")?.Transform.Position ?? Transform.Position;
        BallSize = new Vector3(Run.BallDiameter, Run.BallDiameter, 1);
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Drawing = true;
        }
        // Tested after the press, so a press and release within one frame leave Drawing false.
        if (Input.GetMouseButtonUp(0))
        {
            Drawing = false;
            LauncherPicture = "normalpaoli";
            UnmarkBoostEffectBalls();
        }
        bool keyboard = GetComponent<KeyboardAim>() is { Engaged: true };
        var pointer = keyboard ? GetComponent<KeyboardAim>()!.Point : PointerWorld.Current();
        // Keyboard aiming needs neither a held button nor a pointer clear of the UI.
        bool aiming = keyboard || (Drawing && !PointerWorld.IsOverUI());
        if (aiming && CanShow(LauncherPosition, pointer, BallSize.Y))
        {
            Aim(pointer);
        }
        else
        {
            ParkDots();
            UnmarkBoostEffectBalls();
        }
    }

    private void Aim(Vector3 pointer)
    {
        LauncherPicture = "tappaoli";
        float dx = pointer.X - LauncherPosition.X, dy = pointer.Y - LauncherPosition.Y;
        // Degrees from straight up, positive to the right: dx 1 and dy 1 give 45, dx -1 and dy 1
        // give -45. The AimsUp test in CanShow has already required dy to be above zero.
        Run.ShotAngle = (float)(Math.Atan(dx / dy) * 180 / Math.PI);
        waypoints[0] = new Vector2(LauncherPosition.X, LauncherPosition.Y);
        // Hands the previous march back to ForCurrentLevel. A null result ends the aim with the
        // picture and angle already set, but the dots and the preview left as they were.
        march = PathMarch.ForCurrentLevel(Run, march);
        if (march is null)
        {
            return;
        }
        march.GetBrokenPoints(pointer, LauncherPosition, corners, out var cell, out var end, true);
        AimDots.SetWaypoints(waypoints, cell.IsValidPoint, corners, new Vector2(end.X, end.Y));
        GeneratePositionsPoints();
        // ShowBoostEffectBalls destroys and creates marker objects, so it runs on a change of cell
        // and not on each frame of aiming.
        if (cell != LastBallPoint)
        {
            ShowBoostEffectBalls(cell.Column, cell.Row);
        }
        LastBallPoint = cell;
    }

    private void GeneratePositionsPoints()
    {
        var code = Run.Controller().CatapultBall?.Ball.Code;
        string picture = code is { } c && BallColorSprite.TryGetValue(c, out var name) ? name : PointerDefault;
        AimDots.Place(waypoints, IsLongAim(code) || Run.StrongAim, firstRun, secondRun);
        // Parking comes before showing, so a shorter line leaves none of the longer one behind:
        // with 8 places after 12, dots 8 to 11 stay at HiddenPosition.
        ParkDots();
        Show(FirstHalfPoints, firstRun, picture);
        Show(LastHalfPointers, secondRun, picture);
    }

    private void Show(LinePoint[] dots, List<Vector2> places, string picture)
    {
        // Stops at the shorter of the two counts: places beyond the last dot are dropped, and dots
        // beyond the last place stay parked.
        for (int i = 0; i < places.Count && i < dots.Length; i++)
        {
            dots[i].Picture = picture;
            dots[i].Transform.Position = new Vector3(places[i].X, places[i].Y, dots[i].Transform.Position.Z);
        }
    }

    private void ParkDots()
    {
        Park(FirstHalfPoints);
        Park(LastHalfPointers);
    }

    private void Park(LinePoint[] dots)
    {
        foreach (var dot in dots)
        {
            dot.Transform.Position = HiddenPosition;
        }
    }

    private LinePoint[] MakeDots(string prefix)
    {
        var dots = new LinePoint[AimDots.DotsPerRun];
        for (int i = 0; i < dots.Length; i++)
        {
            var go = new GameObject($"{prefix}{i}", Transform);
            Picture(go, PointerDefault, DotOrder);
            // A child of the dot, so it moves with it; its order of 39 draws it behind the dot at
            // 40.
            var glow = new GameObject("lightbg", go.Transform);
            Picture(glow, "fx_sparkle", DotOrder - 1);
            glow.SetActive(false);
            dots[i] = go.AddComponent<LinePoint>();
            dots[i].Glow = glow;
            go.Transform.Position = HiddenPosition;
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
    /// Holds each frame for the given seconds, then ends in one of two ways: a non-null idle is
    /// shown as the resting picture, while null switches LongAimEffect off. An empty list goes
    /// straight to that ending.
    /// </summary>
    private IEnumerator PlayFrames(List<string> frames, float seconds, Action<string> show, string? idle)
    {
        foreach (var frame in frames)
        {
            show(frame);
            yield return Waits.Seconds(seconds);
        }
        if (idle is not null)
        {
            show(idle);
        }
        else
        {
            LongAimEffect?.SetActive(false);
        }
    }
}
