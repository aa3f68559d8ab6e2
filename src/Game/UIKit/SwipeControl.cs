namespace BubbleForest.UIKit;

using System.Numerics;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// Reports one swipe per press: once the pointer has moved more than the screen width over
/// <see cref="Sensitivity"/> from where it went down, mostly up, down, right or left (a diagonal is none).
/// </summary>
public sealed class SwipeControl : Component
{
    public float Sensitivity = 15f;

    private Vector2 start;
    private Vector2 end;
    private Tracking tracking;

    private enum Tracking
    {
        Idle,
        Tracking,
        Reported,
    }

    public SwipeDirection LastSwipe { get; private set; }

    // The pointer's travel as the player sees it: up is positive.
    public static SwipeDirection Classify(Vector2 travel, float threshold)
    {
        if (travel.Length() <= threshold)
        {
            return SwipeDirection.None;
        }
        float angle = travel.Y / travel.X;
        return travel switch
        {
            { Y: > 0 } when MathF.Abs(angle) > 1 => SwipeDirection.Up,
            { X: > 0 } when MathF.Abs(angle) < 1 => SwipeDirection.Right,
            { X: < 0 } when MathF.Abs(angle) < 1 => SwipeDirection.Left,
            { Y: < 0 } when MathF.Abs(angle) > 1 => SwipeDirection.Down,
            _ => SwipeDirection.None,
        };
    }

    protected override void Update()
    {
        var pointer = Input.MousePosition;
        if (Input.GetMouseButtonDown(0) && tracking == Tracking.Idle)
        {
            start = end = pointer;
            tracking = Tracking.Tracking;
        }
        if (tracking == Tracking.Tracking)
        {
            end = pointer;
            Track();
        }
        if (Input.GetMouseButtonUp(0) && !Input.GetMouseButton(0))
        {
            tracking = Tracking.Idle;
        }
    }

    private void Track()
    {
        // Screen rows grow downwards.
        var travel = new Vector2(end.X - start.X, start.Y - end.Y);
        float threshold = Screen.Width / Sensitivity;
        if (travel.Length() <= threshold)
        {
            return;
        }
        var direction = Classify(travel, threshold);
        tracking = direction == SwipeDirection.None ? Tracking.Idle : Tracking.Reported;
        if (direction == SwipeDirection.None)
        {
            return;
        }
        LastSwipe = direction;
        var events = KitEvents.Current;
        var swipe = direction switch
        {
            SwipeDirection.Up => events.OnSwipeUp,
            SwipeDirection.Down => events.OnSwipeDown,
            SwipeDirection.Right => events.OnSwipeRight,
            _ => events.OnSwipeLeft,
        };
        swipe.Raise(this, EventArgs.Empty);
    }
}
