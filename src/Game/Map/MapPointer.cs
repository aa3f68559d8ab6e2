namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

/// <summary>
/// The pointer on the map: a press that moves more than a little is a drag of the map (and the release that
/// ends it selects nothing); one that stays put is a tap on what is under it. A press over the interface, or
/// one that catches the map while it is still coasting, is neither.
/// </summary>
public sealed class MapPointer : Component
{
    // Of the screen's height: a finger's wobble is not yet a drag.
    public const float DragThresholdShare = 0.015f;
    public const float CatchSpeed = 0.8f;

    private bool tracking;
    private bool dragging;
    private bool caught;
    private Vector2 start;
    private float startY;

    public LevelMap? Map;
    public MapScroller? Scroller;
    public Camera? Camera;

    // A dialog over the map takes the pointer.
    public Func<bool> Blocked { get; set; } = () => false;

    protected override void Update()
    {
        var pointer = Input.MousePosition;
        bool held = Input.GetMouseButton(0);
        bool released = Input.GetMouseButtonUp(0);
        // Both edges in one frame and held now: the release ended an earlier press before the new one.
        if (released && held)
        {
            Lift(pointer);
        }
        if (Input.GetMouseButtonDown(0))
        {
            Press(pointer);
        }
        else if (tracking && held)
        {
            Hold(pointer);
        }
        if (released && !held)
        {
            Lift(pointer);
        }
    }

    private void Press(Vector2 pointer)
    {
        tracking = !Blocked() && !UIHitTest.IsPointerOverUI(pointer);
        if (!tracking)
        {
            return;
        }
        dragging = false;
        caught = MathF.Abs(Scroller!.Velocity) > CatchSpeed;
        start = pointer;
        startY = Scroller.Y;
        Scroller.Stop();
    }

    private void Hold(Vector2 pointer)
    {
        if (!dragging && Vector2.Distance(pointer, start) > DragThresholdShare * Screen.Height)
        {
            dragging = true;
        }
        if (dragging)
        {
            // Screen y grows downward: pulling the map down climbs the camera.
            Scroller!.DragTo(startY + (pointer.Y - start.Y) / Camera!.Projection.PixelsPerUnit);
        }
    }

    private void Lift(Vector2 pointer)
    {
        if (!tracking)
        {
            return;
        }
        tracking = false;
        if (dragging)
        {
            dragging = false;
            Scroller!.Release();
            return;
        }
        if (!caught)
        {
            Map!.TapAt(Camera!.ScreenToWorldPoint(pointer));
        }
    }
}
