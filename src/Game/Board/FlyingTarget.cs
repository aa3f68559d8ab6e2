/*
 * Carries a collected goal picture to the goal icon. Fly must come first: it stores the start, the
 * icon's place and the scale, which Update then turns into a pose by age each frame through Curve.
 * The object rests on the icon from 0.5 seconds and destroys itself at 0.6.
 */
namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A collected goal item on its way to the goal icon: it hops up, swells, then shrinks into the icon.
public sealed class FlyingTarget : LevelComponent
{
    public const float ArriveSeconds = 0.5f;
    public const float LifeSeconds = 0.6f;

    private Vector3 start;
    private Vector3 icon;
    private float startScale;
    private float age;

    public void Fly(string image, Vector3 position)
    {
        GetComponent<SpriteRenderer>()?.SpriteName = image;
        startScale = Run.Scale;
        start = position;
        // Without an icon in the scene the flight ends where it began.
        icon = GameObject.Find("Target_Icon")?.Transform.Position ?? position;
        age = 0;
        Apply();
    }

    // Piecewise linear through the keys (time, value), held flat after the last.
    public static float Curve(float t, params (float Time, float Value)[] keys)
    {
        if (t <= keys[0].Time)
        {
            return keys[0].Value;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
            {
                // Here t lies after t0 and not after t1, so the division is never by zero, even
                // with two keys at one time.
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                return v0 + (v1 - v0) * (t - t0) / (t1 - t0);
            }
        }
        return keys[^1].Value;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= LifeSeconds)
        {
            Destroy(GameObject);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float x = Curve(age, (0, start.X), (ArriveSeconds, icon.X));
        float y = Curve(age, (0, start.Y), (0.2f, start.Y - 1), (ArriveSeconds, icon.Y));
        // At age 0.375, halfway from 3 to 0.5, the scale is 1.75 times startScale.
        float s = Curve(age, (0, startScale), (0.25f, 3 * startScale), (ArriveSeconds, 0.5f * startScale));
        Transform.Position = new Vector3(x, y, 0);
        Transform.LocalScale = new Vector3(s);
    }
}
