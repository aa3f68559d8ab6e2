namespace BubbleForest.Map;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// The squirrel on the map: it stands on its level's pin and walks along the path from pin to pin, hopping as it
/// goes and facing the way it walks. A long walk is hurried so it never takes more than a few seconds.
/// </summary>
public sealed class MapCharacter : Component
{
    public const float Speed = 4f;
    public const float LongestWalk = 2.5f;
    public const float ShortestWalk = 0.35f;
    public const float Scale = 1.3f;

    // The picture's centre over its feet.
    private const float BodyLift = 0.72f;
    private const float StepLength = 0.28f;
    private const float HopHeight = 0.12f;
    private const float HalfWidth = 0.55f;
    private const float Height = 1.6f;

    // Standing, it gives a little hop every few seconds.
    private const float IdleEvery = 4f;
    private const float IdleHop = 0.45f;

    private Coroutine? walk;
    private bool hopping;

    public SpriteRenderer? Body;

    public int Level { get; private set; } = 1;

    public bool IsWalking { get; private set; }

    public static Vector3 StandPoint(int level) => MapLayout.PinPosition(level) + new Vector3(0f, MapLayout.StandHeight, 0f);

    public void PlaceOn(int level)
    {
        StopWalking();
        Level = level;
        Transform.Position = StandPoint(level);
        ShowFrame(0, 0f);
    }

    public void WalkTo(int level, Action? arrived = null)
    {
        StopWalking();
        IsWalking = true;
        walk = StartCoroutine(Walk(level, arrived));
    }

    // The squirrel's own rectangle, from its feet to the tip of its ears.
    public bool Contains(Vector3 world)
    {
        var feet = Transform.Position;
        return MathF.Abs(world.X - feet.X) <= HalfWidth && world.Y >= feet.Y - 0.35f && world.Y <= feet.Y + Height;
    }

    protected override void Update()
    {
        if (IsWalking)
        {
            return;
        }
        float t = Time.GameTime % IdleEvery;
        bool hop = t < IdleHop;
        if (hop)
        {
            ShowFrame(2, MathF.Sin(t / IdleHop * MathF.PI) * HopHeight * 1.5f);
        }
        else if (hopping)
        {
            ShowFrame(0, 0f);
        }
        hopping = hop;
    }

    private IEnumerator Walk(int target, Action? arrived)
    {
        var route = MapLayout.PathBetween(MapLayout.PinY(Level), MapLayout.PinY(target));
        var lengths = RunningLengths(route);
        float total = lengths[^1];
        float seconds = Math.Clamp(total / Speed, ShortestWalk, LongestWalk);
        for (float t = 0f; t < seconds; t += Time.DeltaTime)
        {
            float walked = total * t / seconds;
            var (point, heading) = Along(route, lengths, walked);
            Transform.Position = point + new Vector3(0f, MapLayout.StandHeight, 0f);
            if (heading != 0f && Body is not null)
            {
                Body.FlipX = heading < 0f;
            }
            ShowFrame(1 + (int)(walked / StepLength) % (MapSprites.WalkFrames - 1), MathF.Abs(MathF.Sin(walked / StepLength * MathF.PI)) * HopHeight);
            yield return null;
        }
        walk = null;
        IsWalking = false;
        PlaceOn(target);
        arrived?.Invoke();
    }

    private void StopWalking()
    {
        if (walk is not null)
        {
            StopCoroutine(walk);
            walk = null;
        }
        IsWalking = false;
    }

    private void ShowFrame(int frame, float hop)
    {
        if (Body is null)
        {
            return;
        }
        Body.SpriteName = MapSprites.Walk(frame);
        Body.Transform.LocalPosition = new Vector3(0f, BodyLift + hop, 0f);
    }

    private static float[] RunningLengths(List<Vector3> route)
    {
        var lengths = new float[route.Count];
        for (int i = 1; i < route.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(route[i - 1], route[i]);
        }
        return lengths;
    }

    // The point that far along the route, and which way it is going across the screen there.
    private static (Vector3 Point, float Heading) Along(List<Vector3> route, float[] lengths, float distance)
    {
        int i = 1;
        while (i < route.Count - 1 && lengths[i] < distance)
        {
            i++;
        }
        float span = lengths[i] - lengths[i - 1];
        float share = span <= 0f ? 1f : Math.Clamp((distance - lengths[i - 1]) / span, 0f, 1f);
        return (Vector3.Lerp(route[i - 1], route[i], share), route[i].X - route[i - 1].X);
    }
}
