namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;

// The pointer in world units: the level camera shows a fixed height centred on the origin.
public static class PointerWorld
{
    public static Vector3 Current() => ToWorld(Input.MousePosition);

    public static Vector3 ToWorld(Vector2 screen)
    {
        var (_, height) = Runtime.Current.Backend.ScreenSize;
        float unitsPerPixel = 2 * BoardLayout.CameraSize / Math.Max(height, 1);
        var (width, _) = Runtime.Current.Backend.ScreenSize;
        return new Vector3((screen.X - width / 2f) * unitsPerPixel, (height / 2f - screen.Y) * unitsPerPixel, 0);
    }

    public static Vector2 ToScreen(Vector3 world)
    {
        var (width, height) = Runtime.Current.Backend.ScreenSize;
        float pixelsPerUnit = Math.Max(height, 1) / (2 * BoardLayout.CameraSize);
        return new Vector2(width / 2f + world.X * pixelsPerUnit, height / 2f - world.Y * pixelsPerUnit);
    }

    // The release that closed a dialog must not fire a ball.
    public static bool IsOverUI() => false;
}
