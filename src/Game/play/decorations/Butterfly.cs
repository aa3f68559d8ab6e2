namespace BubbleForest.Play.Decorations;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Randomness;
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

    // The wait between steps, made once: it is asked for many times a second.
    private static readonly WaitForSeconds Step = new(StepSeconds);
    public const float NormalSpeed = 1f;
    public const float ArcadeSpeed = 0.3f;
    public const float Radius = 0.35f;

    // 1 flies from the right to the left; anything else from the left to the right.
    public int RevertButterfly = 1;
    public bool ArcadeMode;

    // Where it set off and where it heads, fixed as it starts.
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Start()
    {
        float unit = DecorationScale.Unit;
        float side = RevertButterfly == 1 ? 1f : -1f;
        float y = Rng.Cosmetic.Range(LowestRow, HighestRow + 1) * unit;
        From = new Vector3(side * StartX * unit, y, Transform.Position.Z);
        To = From - new Vector3(side * Travel * unit, 0, 0);
        Transform.Position = From;
        StartCoroutine(Fly());
    }

    private readonly List<BallFlight> flights = new();

    protected override void Update()
    {
        if (Math.Abs(Transform.Position.X) > DecorationScale.LaidOutHalfWidth * DecorationScale.Unit || HitByFlyingBall())
        {
            Destroy(GameObject);
        }
    }

    private IEnumerator Fly()
    {
        float began = Time.GameTime;
        float speed = ArcadeMode ? ArcadeSpeed : NormalSpeed;
        float unit = DecorationScale.Unit;
        while (Vector3.Distance(Transform.Position, To) > unit)
        {
            Transform.Position = Vector3.Lerp(From, To, Math.Min((Time.GameTime - began) * speed, 1f));
            yield return Step;
        }
    }

    // Looked up every frame, so into a list kept between frames.
    private bool HitByFlyingBall()
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        flights.Clear();
        GameObject.FindObjectsOfType(flights);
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
