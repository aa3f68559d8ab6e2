/*
 * Takes a ball off the board and hands it to physics until it drops below OffScreenY and is
 * destroyed. StartFall is the common entry: it frees the cell, lets some target balls go to their
 * goal instead, and otherwise sets up the body and collider. PushBallAFterWin reaches it after a
 * wait, with a delay value that selects Fling, and Update then calls WaitForFlingTop until the
 * ball starts down.
 */
namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Balls that leave the board: the fall under gravity and the fling of the launcher balls at a win.
public sealed partial class BallFlight
{
    public const float FallGravity = 1.5f;
    public const float FlingDelayMarker = 999f;
    public const int FlingPoints = 500;

    // Below this height a falling ball has left the screen.
    public const float OffScreenY = -12f;

    /// <summary>
    /// The 1000 is no wait: being above FlingDelayMarker, it makes StartFall choose the fling.
    /// </summary>
    public void StartFallLater() => StartFall(1000);

    public void StartFall(float delaytime)
    {
        Enabled = false;
        var b = GetComponent<BoardBall>();
        // The cell is cleared only while it still holds this ball, so another ball placed there
        // keeps it.
        if (b is not null && Run.Creator?.GetSquare(b.Row, b.Column) is { } cell && cell.Busy == GameObject)
        {
            cell.Busy = null;
        }
        if (b is { IsTarget: true })
        {
            if (Run.Parameters.Mode == ModeGame.Vertical)
            {
                TargetStar.SpawnAt(Run, Transform.Position);
            }
            else if (Run.Parameters.Mode is ModeGame.Animals or ModeGame.Food or ModeGame.Boss && delaytime < 100)
            {
                // GoalFlight takes over, so no falling body is set up. A flung target, with delay
                // 1000, fails the test for under 100 and falls like the rest.
                GoalFlight.FlyToTarget(b, delaytime);
                return;
            }
        }
        HasTarget = false;
        Transform.SetParent(null);
        GameObject.Layer = GameLayers.FallingBall;
        GameObject.Tag = "Ball";
        var body = GetComponent<Rigidbody2D>() ?? AddComponent<Rigidbody2D>();
        body.BodyType = BodyType2D.Dynamic;
        body.GravityScale = FallGravity;
        body.FreezeRotation = false;
        if (delaytime > FlingDelayMarker)
        {
            Fling(body);
        }
        else
        {
            body.Velocity += new Vector2(Rng.Range(-2, 2), 0);
        }
        if (GetComponent<CircleCollider2D>() is { } collider)
        {
            collider.IsTrigger = false;
            collider.Radius = 0.45f * Run.BallDiameter / Run.Scale;
            collider.Enabled = true;
        }
        Falling = true;
        RunOnLevel(LeaveScreen());
    }

    // A launcher ball left at a win is thrown up after the launcher's move time and scores on its way down.
    public void PushBallAFterWin()
    {
        BallBody.Setup(Run, GameObject, enabled: true);
        // Makes TryRelease refuse this ball while it waits; StartFall clears it again.
        HasTarget = true;
        Target = Vector3.Zero;
        StartTime = Time.GameTime;
        RunOnLevel(FallAfter(Run.SwapSeconds));
    }

    // A falling ball's own handler is off, so its sequences run on the level controller.
    private void RunOnLevel(IEnumerator routine) => (Run.Controller() as Component ?? this).StartCoroutine(routine);

    private IEnumerator FallAfter(float seconds)
    {
        yield return Waits.Seconds(seconds);
        StartFallLater();
    }

    private void Fling(Rigidbody2D body)
    {
        float u1 = Rng.Value, u2 = Rng.Value, u3 = Rng.Value;
        float side = u2 > 0.5f ? 1f : -1f;
        // Draws of 0.5, 0.8 and 0.5 add 4 to the right and 20 upwards; a u2 of 0.5 or less sends
        // the ball left.
        body.Velocity += new Vector2((u1 + 0.5f) * 4 * side, (u3 + 0.5f) * 20);
        var v = body.Velocity;
        Run.ShotAngle = (float)(Math.Atan(v.X / v.Y) * 180 / Math.PI);
        // StartFall turned the handler off; Update must run again to reach WaitForFlingTop.
        Enabled = true;
        LeftBall = true;
    }

    private void WaitForFlingTop()
    {
        if (GetComponent<Rigidbody2D>() is { } body && body.Velocity.Y < 0)
        {
            // Cleared with the award, so the next frame does not score again.
            LeftBall = false;
            Run.Controller().PopupScore(FlingPoints, Transform.Position);
        }
    }

    private IEnumerator LeaveScreen()
    {
        while (!IsDestroyed && Transform.Position.Y > OffScreenY)
        {
            yield return null;
        }
        Destroy(GameObject);
    }
}
