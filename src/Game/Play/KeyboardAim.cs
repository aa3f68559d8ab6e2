namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Aiming without a mouse: the arrows turn the aim, Space or Enter fires, Tab switches the waiting balls.
// The aim shows from the first arrow press until the pointer is pressed again.
public sealed class KeyboardAim : LevelComponent
{
    public const float DegreesPerSecond = 70f;
    public const float Reach = 10f;


    public float Angle;
    public bool Engaged;

    // Steepest turn either side: the release rule refuses shallower aims.
    public static float MaxAngle => 90f - BoardTuning.MinimumShotAngle - 1f;

    public static Vector3 PointFor(Vector3 catapult, float degrees)
    {
        double a = degrees * Math.PI / 180;
        return catapult + new Vector3((float)(Math.Sin(a) * Reach), (float)(Math.Cos(a) * Reach), 0);
    }

    public Vector3 Point => PointFor(Catapult, Angle);

    private static Vector3 Catapult => GameObject.Find("boxCatapult")?.Transform.Position ?? Vector3.Zero;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Engaged = false;
        }
        float turn = (Input.GetKey(Key.Right) ? 1 : 0) - (Input.GetKey(Key.Left) ? 1 : 0);
        if (turn != 0)
        {
            Engaged = true;
            Angle = Math.Clamp(Angle + turn * DegreesPerSecond * Time.DeltaTime, -MaxAngle, MaxAngle);
        }
        if (Engaged && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)))
        {
            Run.Controller().CatapultBall?.TryRelease(Point, overUI: false);
        }
        if (Input.GetKeyDown(Key.Tab) && SwitchButton.Allowed(Run))
        {
            Run.Controller().SwitchBalls(true);
        }
    }

}
