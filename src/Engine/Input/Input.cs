namespace BubbleForest.Engine.Input;

using System.Numerics;
using BubbleForest.Engine.Context;

/// <summary>Static view of this frame's input, the way game code reads it.</summary>
public static class Input
{
    private static InputState State => AmbientRuntime.Get<IInputRuntime>().Input;

    /// <summary>Pointer position in screen pixels, origin at the top left.</summary>
    public static Vector2 MousePosition => State.PointerPosition;

    /// <summary>Wheel notches turned this frame; positive turns away from the user.</summary>
    public static float MouseScrollDelta => State.ScrollDelta;

    public static bool GetMouseButton(int button) => State.GetButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetButtonUp(button);

    public static int GetMouseButtonPresses(int button) => State.GetButtonPresses(button);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
}
