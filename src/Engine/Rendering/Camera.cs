namespace BubbleForest.Engine.Rendering;

using System.Numerics;
using BubbleForest.Engine.Scene;

/// <summary>
/// An orthographic camera looking down +z from its object's position. It draws into its viewport part of
/// the screen; screen points are pixels with the origin at the top left, like <see cref="Input.Input.MousePosition"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.FromRgba(49, 77, 121);

    /// <summary>Fill the viewport with <see cref="BackgroundColor"/> before drawing (off to draw over a lower camera).</summary>
    public bool ClearBackground { get; set; } = true;

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>Cameras draw in increasing depth.</summary>
    public float Depth { get; set; }

    /// <summary>Bit per object layer this camera draws; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The active camera tagged "MainCamera", if any.</summary>
    public static Camera? Main
    {
        get
        {
            // Walks the tag's own list: asked every frame, it must not build a list of its own.
            foreach (var go in Hosting.Runtime.Current.World.WithTag(MainCameraTag))
            {
                if (go.Tag == MainCameraTag && go.ActiveInHierarchy && go.GetComponent<Camera>() is { IsActiveAndEnabled: true } camera)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>The viewport in pixels of the current screen.</summary>
    public ScreenRect PixelRect => Rect.ToPixels(Screen.Width, Screen.Height);

    /// <summary>Viewport width over height.</summary>
    public float Aspect
    {
        get
        {
            var rect = PixelRect;
            return rect.Height <= 0 ? 1f : rect.Width / rect.Height;
        }
    }

    public ScreenProjection Projection
    {
        get
        {
            var rect = PixelRect;
            var position = Transform.Position;
            float pixelsPerUnit = OrthographicSize <= 0 ? 1f : rect.Height / (2f * OrthographicSize);
            return new ScreenProjection(rect, new Vector2(position.X, position.Y), pixelsPerUnit);
        }
    }

    /// <summary>A screen point (pixels, top left origin) in the world; z is the camera's z plus the point's z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        Projection.ToWorld(new Vector2(screen.X, screen.Y), Transform.Position.Z + screen.Z);

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));

    /// <summary>A world point in screen pixels (top left origin); z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => new(Projection.ToScreen(world), world.Z - Transform.Position.Z);
}
