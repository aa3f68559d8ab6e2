namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// The map camera's climb: dragged by the pointer, coasting on after a flick, gliding for the wheel and the
/// keys (Page Up/Down a screen, Home the first level, End the top), and following the walking character.
/// It never shows past either end of the map.
/// </summary>
public sealed class MapScroller : Component
{
    public const float WheelStep = 2.4f;
    public const float PageShare = 0.85f;

    // Per second: how fast a flick slows down, and how quickly a glide closes on its target.
    private const float Friction = 3.2f;
    private const float GlideRate = 8f;
    private const float StopSpeed = 0.05f;
    private const float Arrived = 0.005f;

    private Camera? camera;
    private float velocity;
    private float? glideTarget;
    private Transform? followed;

    public float Y => Transform.Position.Y;

    public float Velocity => velocity;

    public bool IsMoving => velocity != 0f || glideTarget is not null;

    // A dialog over the map takes the keys and the wheel.
    public Func<bool> Blocked { get; set; } = () => false;

    public float HalfHeight => camera?.OrthographicSize ?? 7.1f;

    public float MinY => HalfHeight;

    // The highest height the view may show: the map's top, or a little into the clouds over the locked levels.
    public float Ceiling { get; set; } = MapLayout.Top;

    public float MaxY => Math.Max(MinY, Ceiling - HalfHeight);

    public float Clamp(float y) => Math.Clamp(y, MinY, MaxY);

    public void JumpTo(float y)
    {
        Stop();
        SetY(y);
    }

    public void GlideTo(float y)
    {
        velocity = 0f;
        followed = null;
        glideTarget = Clamp(y);
    }

    public void GlideBy(float dy) => GlideTo((glideTarget ?? Y) + dy);

    public void Stop()
    {
        velocity = 0f;
        glideTarget = null;
        followed = null;
    }

    // Held by the pointer: the camera goes where the drag puts it, and the speed of the last moments is kept for the flick.
    public void DragTo(float y)
    {
        glideTarget = null;
        followed = null;
        float dt = Time.DeltaTime;
        float before = Y;
        SetY(y);
        if (dt > 0f)
        {
            velocity += ((Y - before) / dt - velocity) * 0.5f;
        }
    }

    // Let go: a drag that was still moving coasts on.
    public void Release()
    {
        if (MathF.Abs(velocity) < StopSpeed * 10f)
        {
            velocity = 0f;
        }
    }

    public void Follow(Transform target)
    {
        velocity = 0f;
        glideTarget = null;
        followed = target;
    }

    public void StopFollowing(Transform target)
    {
        if (followed == target)
        {
            followed = null;
        }
    }

    protected override void Awake() => camera = GetComponent<Camera>();

    protected override void Update()
    {
        // A resized window changes the view's height, and with it the ends.
        if (Y != Clamp(Y))
        {
            SetY(Y);
        }
        if (!Blocked())
        {
            ReadKeys();
        }
        float dt = Time.DeltaTime;
        if (followed is not null)
        {
            Approach(followed.Position.Y, dt);
        }
        else if (glideTarget is { } target)
        {
            Approach(target, dt);
            if (MathF.Abs(Y - target) < Arrived)
            {
                SetY(target);
                glideTarget = null;
            }
        }
        else if (velocity != 0f)
        {
            Coast(dt);
        }
    }

    private void ReadKeys()
    {
        float page = 2f * HalfHeight * PageShare;
        float wheel = Input.MouseScrollDelta;
        if (wheel != 0f)
        {
            GlideBy(wheel * WheelStep);
        }
        if (Input.GetKeyDown(Key.PageUp))
        {
            GlideBy(page);
        }
        if (Input.GetKeyDown(Key.PageDown))
        {
            GlideBy(-page);
        }
        if (Input.GetKeyDown(Key.Home))
        {
            GlideTo(MinY);
        }
        if (Input.GetKeyDown(Key.End))
        {
            GlideTo(MaxY);
        }
    }

    private void Approach(float target, float dt) => SetY(Y + (Clamp(target) - Y) * (1f - MathF.Exp(-GlideRate * dt)));

    private void Coast(float dt)
    {
        float before = Y;
        SetY(Y + velocity * dt);
        velocity *= MathF.Exp(-Friction * dt);
        // Against an end, or slow enough to call it still.
        if (MathF.Abs(velocity) < StopSpeed || (Y == before && dt > 0f))
        {
            velocity = 0f;
        }
    }

    private void SetY(float y)
    {
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X, Clamp(y), position.Z);
    }
}
