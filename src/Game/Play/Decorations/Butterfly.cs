namespace BubbleForest.Play.Decorations;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A butterfly that crosses the view at a random height; it leaves at the far side or when a flying ball hits it.
public sealed class Butterfly : Component
{
    public const float StartX = 3f;
    public const float Travel = 18f;
    public const int LowestRow = -2;
    public const int HighestRow = 4;
    public const float StepSeconds = 0.02f;

    public const float NormalSpeed = 1f;
    public const float ArcadeSpeed = 0.3f;
    public const float Radius = 0.35f;

    // 1 flies from the right to the left; anything else from the left to the right.
    public int RevertButterfly = 1;
    public bool ArcadeMode;

    // Where it set off and where it heads, fixed as it starts.
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    // Room made at once for the balls in the launcher and in flight, so no crossing grows it.
    private readonly List<BallFlight> flights = new(8);
    private bool flying = true;
    private bool leaving;
    private bool sentAgain;
    private float began;

    /// <summary>On its way across the view; one that left is kept hidden until it is sent again.</summary>
    public bool IsFlying => flying || sentAgain;

    // One made ahead of time looks for flying balls once, hidden: the first search for a kind of component
    // builds the world's list of them, work for the level's start rather than for its first crossing.
    protected override void Start()
    {
        if (flying)
        {
            SetOff();
        }
        else
        {
            FindFlights();
        }
        StartCoroutine(Fly());
    }

    /// <summary>Hidden until sent: a butterfly made ahead of time.</summary>
    public void Hide() => Leave();

    /// <summary>Sends a kept butterfly across once more; it sets off in its next Update, where a new one would start.</summary>
    public void SendAgain(int revertButterfly, bool arcadeMode)
    {
        (RevertButterfly, ArcadeMode) = (revertButterfly, arcadeMode);
        GameObject.GetComponent<FrameAnimation>()?.Play();
        sentAgain = true;
    }

    // It hides a frame after it is hit or flies out, as a destroyed one would still be drawn in that frame.
    protected override void Update()
    {
        if (leaving)
        {
            Leave();
        }
        if (sentAgain)
        {
            sentAgain = false;
            SetOff();
        }
        if (flying && !leaving && (Math.Abs(Transform.Position.X) > DecorationScale.LaidOutHalfWidth * DecorationScale.Unit || HitByFlyingBall()))
        {
            leaving = true;
        }
    }

    private void SetOff()
    {
        float unit = DecorationScale.Unit;
        float side = RevertButterfly == 1 ? 1f : -1f;
        float y = Rng.Cosmetic.Range(LowestRow, HighestRow + 1) * unit;
        From = new Vector3(side * StartX * unit, y, Transform.Position.Z);
        To = From - new Vector3(side * Travel * unit, 0, 0);
        Transform.Position = From;
        began = Time.GameTime;
        flying = true;
        Picture.Visible = true;
    }

    // Hidden rather than destroyed, so the next crossing makes nothing new.
    private void Leave()
    {
        (flying, leaving) = (false, false);
        Picture.Visible = false;
        GameObject.GetComponent<FrameAnimation>()?.Stop();
    }

    private SpriteRenderer Picture => GameObject.GetComponent<SpriteRenderer>()!;

    // One routine for every crossing: between them it waits a frame at a time.
    private IEnumerator Fly()
    {
        while (true)
        {
            float speed = ArcadeMode ? ArcadeSpeed : NormalSpeed;
            float unit = DecorationScale.Unit;
            while (flying && Vector3.Distance(Transform.Position, To) > unit)
            {
                Transform.Position = Vector3.Lerp(From, To, Math.Min((Time.GameTime - began) * speed, 1f));
                yield return Waits.Seconds(StepSeconds);
            }
            yield return null;
        }
    }

    // Looked up every frame, so into a list kept between frames.
    private void FindFlights()
    {
        flights.Clear();
        GameObject.FindObjectsOfType(flights);
    }

    private bool HitByFlyingBall()
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        FindFlights();
        foreach (var f in flights)
        {
            if (f.HasTarget && f.Name.StartsWith("ball", StringComparison.Ordinal)
                && Vector2.Distance(here, new Vector2(f.Transform.Position.X, f.Transform.Position.Y)) < Radius + f.Run.BallDiameter / 2)
            {
                return true;
            }
        }
        return false;
    }
}
