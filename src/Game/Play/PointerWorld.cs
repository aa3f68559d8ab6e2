namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.UI;

// The pointer in world units, through the main camera of the level.
public static class PointerWorld
{
    public static Vector3 Current() => ToWorld(Input.MousePosition);

    public static Vector3 ToWorld(Vector2 screen) =>
        Camera.Main is { } camera ? camera.ScreenToWorldPoint(screen) with { Z = 0 } : Vector3.Zero;

    public static Vector2 ToScreen(Vector3 world)
    {
        var screen = Camera.Main?.WorldToScreenPoint(world) ?? Vector3.Zero;
        return new Vector2(screen.X, screen.Y);
    }

    // A press or release over a button or panel belongs to the interface, never to the launcher.
    public static bool IsOverUI() => UIHitTest.IsPointerOverUI(Input.MousePosition);
}
