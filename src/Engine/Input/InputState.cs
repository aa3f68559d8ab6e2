namespace BubbleForest.Engine.Input;

using System.Numerics;

/// <summary>
/// Pointer and key state for the current frame. The backend (or a test script) writes the raw state
/// before each frame; game code reads edges (down, up) and levels (held) through <see cref="Input"/>.
/// Presses and releases the backend saw between frames count even when the level does not show them, so
/// a press and release inside one frame still give the frame both its down and its up.
/// </summary>
public sealed class InputState
{
    private const int Buttons = 3;

    private readonly bool[] held = new bool[Buttons];
    private readonly bool[] wentDown = new bool[Buttons];
    private readonly bool[] wentUp = new bool[Buttons];
    private readonly bool[] nextHeld = new bool[Buttons];
    private readonly bool[] nextPressed = new bool[Buttons];
    private readonly bool[] nextReleased = new bool[Buttons];
    private readonly int[] presses = new int[Buttons];
    private readonly HashSet<Key> keysHeld = new();
    private readonly HashSet<Key> keysDown = new();
    private readonly HashSet<Key> keysUp = new();
    private readonly HashSet<Key> nextKeysHeld = new();
    private readonly HashSet<Key> nextKeysPressed = new();
    private readonly HashSet<Key> nextKeysReleased = new();
    private Vector2 nextPointer;
    private float nextScroll;

    /// <summary>Pointer position in screen pixels, origin at the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsTouch { get; private set; }

    /// <summary>Wheel notches turned since the last frame; positive turns away from the user.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Raw state for the coming frame: where the pointer is and which buttons are down.</summary>
    public void SetPointer(Vector2 position, bool primaryDown, bool isTouch = false)
    {
        nextPointer = position;
        nextHeld[0] = primaryDown;
        IsTouch = isTouch;
    }

    /// <summary>Wheel notches turned between frames; they add up until the next frame takes them.</summary>
    public void AddScroll(float notches) => nextScroll += notches;

    public void SetButton(int button, bool down) => nextHeld[button] = down;

    /// <summary>A button press that happened between frames (counted even if released before the frame).</summary>
    public void PressButton(int button) => nextPressed[button] = true;

    /// <summary>A button release that happened between frames (counted even if pressed again before the frame).</summary>
    public void ReleaseButton(int button) => nextReleased[button] = true;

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

    /// <summary>A key release that happened between frames (counted even if pressed again before the frame).</summary>
    public void ReleaseKey(Key key) => nextKeysReleased.Add(key);

    /// <summary>Moves the raw state into the frame's view; the host calls this first in every frame.</summary>
    public void BeginFrame()
    {
        PointerPosition = nextPointer;
        ScrollDelta = nextScroll;
        nextScroll = 0f;
        for (int i = 0; i < Buttons; i++)
        {
            bool wasHeld = held[i];
            held[i] = nextHeld[i];
            wentDown[i] = nextPressed[i] || (held[i] && !wasHeld);
            presses[i] += wentDown[i] ? 1 : 0;
            // A press with the button up again by now was released within the frame.
            wentUp[i] = nextReleased[i] || (!held[i] && (wasHeld || nextPressed[i]));
            nextPressed[i] = false;
            nextReleased[i] = false;
        }
        BeginKeysFrame();
    }

    /// <summary>Whether the raw state for the coming frame differs from the frame's view: the pointer moved, or a button or key changed.</summary>
    public bool HasNewInput
    {
        get
        {
            if (nextPointer != PointerPosition || nextKeysPressed.Count > 0 || nextKeysReleased.Count > 0 || !nextKeysHeld.SetEquals(keysHeld))
            {
                return true;
            }
            for (int i = 0; i < Buttons; i++)
            {
                if (nextPressed[i] || nextReleased[i] || nextHeld[i] != held[i])
                {
                    return true;
                }
            }
            return false;
        }
    }

    public bool GetButton(int button) => held[button];

    public bool GetButtonDown(int button) => wentDown[button];

    public bool GetButtonUp(int button) => wentUp[button];

    /// <summary>How many presses of the button frames have seen: the one held now, or released last, is the latest,
    /// so a release can be told apart from the presses before it.</summary>
    public int GetButtonPresses(int button) => presses[button];

    public bool GetKey(Key key) => keysHeld.Contains(key);

    public bool GetKeyDown(Key key) => keysDown.Contains(key);

    public bool GetKeyUp(Key key) => keysUp.Contains(key);

    // Down: pressed, or held now and not before. Up: released, or held before or pressed, and not held now.
    // Plain loops over the sets: set operations through IEnumerable allocate every frame.
    private void BeginKeysFrame()
    {
        keysDown.Clear();
        AddAll(keysDown, nextKeysPressed, except: null);
        AddAll(keysDown, nextKeysHeld, except: keysHeld);
        keysUp.Clear();
        AddAll(keysUp, nextKeysReleased, except: null);
        AddAll(keysUp, keysHeld, except: nextKeysHeld);
        AddAll(keysUp, nextKeysPressed, except: nextKeysHeld);
        keysHeld.Clear();
        AddAll(keysHeld, nextKeysHeld, except: null);
        nextKeysPressed.Clear();
        nextKeysReleased.Clear();
    }

    private static void AddAll(HashSet<Key> into, HashSet<Key> from, HashSet<Key>? except)
    {
        foreach (var key in from)
        {
            if (except is null || !except.Contains(key))
            {
                into.Add(key);
            }
        }
    }
}
