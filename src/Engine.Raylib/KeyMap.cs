/*
 * A plain table that PolledKeys walks after a poll and again when handing keys to the engine, so a
 * key without a row here is not reported by it.
 */
namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Input;
using Raylib_cs;

/// <summary>The raylib keys behind each engine key.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Any code in a row stands for its key: keypad Enter alone counts as Enter. Alternatives
    /// belong in one row, since PolledKeys.HandTo calls SetKey once per row.
    /// </summary>
    public static readonly (Key Key, KeyboardKey[] Raylib)[] Keys =
    [
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.F11, [KeyboardKey.F11]),
        (Key.LeftAlt, [KeyboardKey.LeftAlt]),
        (Key.RightAlt, [KeyboardKey.RightAlt]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.R, [KeyboardKey.R]),
        (Key.N, [KeyboardKey.N]),
        (Key.PageUp, [KeyboardKey.PageUp]),
        (Key.PageDown, [KeyboardKey.PageDown]),
        (Key.Home, [KeyboardKey.Home]),
        (Key.End, [KeyboardKey.End]),
    ];
}
