namespace BubbleForest.Engine.Input;

/// <summary>The keys the game reacts to; the backend maps its own codes onto these.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
    LeftAlt,
    RightAlt,
    Backspace,
    R,
    N,
    PageUp,
    PageDown,
    Home,
    End,
}
