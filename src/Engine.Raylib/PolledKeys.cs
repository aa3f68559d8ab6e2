namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Input;
using Raylib_cs;

/// <summary>
/// The keys pressed and released since the engine last read them. Raylib shows a press or a release only until
/// its next poll, and a quick one comes and goes inside a poll, leaving only its place in raylib's queue, which
/// the next poll empties: so each poll is read as soon as it is made, and the engine takes what gathered.
/// </summary>
internal sealed class PolledKeys
{
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    // Keys the window took for itself, kept from the game until they are let go.
    private readonly HashSet<Key> taken = new();

    /// <summary>Call right after every poll of raylib.</summary>
    public void AfterPoll()
    {
        foreach (var (key, codes) in KeyMap.Keys)
        {
            if (codes.Any(k => Raylib.IsKeyPressed(k)))
            {
                pressed.Add(key);
            }
            if (codes.Any(k => Raylib.IsKeyReleased(k)))
            {
                released.Add(key);
            }
        }
        for (var code = (KeyboardKey)Raylib.GetKeyPressed(); code != KeyboardKey.Null; code = (KeyboardKey)Raylib.GetKeyPressed())
        {
            foreach (var (key, codes) in KeyMap.Keys)
            {
                if (codes.Contains(code))
                {
                    pressed.Add(key);
                }
            }
        }
    }

    /// <summary>Whether the key was pressed since the engine last took the keys.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether the key is down now or was at some time since the engine last took the keys.</summary>
    public bool WasHeld(Key key)
    {
        if (pressed.Contains(key) || released.Contains(key))
        {
            return true;
        }
        foreach (var (each, codes) in KeyMap.Keys)
        {
            if (each == key && codes.Any(k => Raylib.IsKeyDown(k)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The window's own use of a key press: the game sees neither it nor its hold, up to its release.</summary>
    public void Take(Key key) => taken.Add(key);

    /// <summary>Hands the keys held now and those pressed and released since to the engine.</summary>
    public void HandTo(InputState input)
    {
        foreach (var (key, codes) in KeyMap.Keys)
        {
            input.SetKey(key, !taken.Contains(key) && codes.Any(k => Raylib.IsKeyDown(k)));
        }
        foreach (var key in pressed)
        {
            if (!taken.Contains(key))
            {
                input.PressKey(key);
            }
        }
        foreach (var key in released)
        {
            if (!taken.Remove(key))
            {
                input.ReleaseKey(key);
            }
        }
        pressed.Clear();
        released.Clear();
    }
}
