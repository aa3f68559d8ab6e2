namespace BubbleForest.Engine.Input;

using System.Numerics;

/// <summary>
/// Pointer and key state for the current frame. The backend (or a test script) writes the raw state
/// before each frame; game code reads edges (down, up) and levels (held) through <see cref="Input"/>.
/// </summary>
public sealed class InputState
{
    private const int Buttons = 3;

    private readonly bool[] held = new bool[Buttons];
    private readonly bool[] wasHeld = new bool[Buttons];
    private readonly HashSet<Key> keysHeld = new();
    private readonly HashSet<Key> keysWereHeld = new();
    private readonly HashSet<Key> keysPressed = new();
    private readonly HashSet<Key> nextKeysHeld = new();
    private readonly HashSet<Key> nextKeysPressed = new();
    private readonly bool[] nextHeld = new bool[Buttons];
    private Vector2 nextPointer;

    /// <summary>Pointer position in screen pixels, origin at the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsTouch { get; private set; }

    /// <summary>Raw state for the coming frame: where the pointer is and which buttons are down.</summary>
    public void SetPointer(Vector2 position, bool primaryDown, bool isTouch = false)
    {
        nextPointer = position;
        nextHeld[0] = primaryDown;
        IsTouch = isTouch;
    }

    public void SetButton(int button, bool down) => nextHeld[button] = down;

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            nextKeysHeld.Add(key);
        }
        else
        {
            nextKeysHeld.Remove(key);
        }
    }

    /// <summary>A key press that happened between frames (counted even if released before the frame).</summary>
    public void PressKey(Key key) => nextKeysPressed.Add(key);

    /// <summary>Moves the raw state into the frame's view; the host calls this first in every frame.</summary>
    public void BeginFrame()
    {
        PointerPosition = nextPointer;
        for (int i = 0; i < Buttons; i++)
        {
            wasHeld[i] = held[i];
            held[i] = nextHeld[i];
        }
        keysWereHeld.Clear();
        keysWereHeld.UnionWith(keysHeld);
        keysHeld.Clear();
        keysHeld.UnionWith(nextKeysHeld);
        keysPressed.Clear();
        keysPressed.UnionWith(nextKeysPressed);
        nextKeysPressed.Clear();
    }

    public bool GetButton(int button) => held[button];

    public bool GetButtonDown(int button) => held[button] && !wasHeld[button];

    public bool GetButtonUp(int button) => !held[button] && wasHeld[button];

    public bool GetKey(Key key) => keysHeld.Contains(key);

    public bool GetKeyDown(Key key) => keysPressed.Contains(key) || (keysHeld.Contains(key) && !keysWereHeld.Contains(key));

    public bool GetKeyUp(Key key) => !keysHeld.Contains(key) && keysWereHeld.Contains(key);
}
