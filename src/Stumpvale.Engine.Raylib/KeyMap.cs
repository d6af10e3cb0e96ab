/*
 * Lists, as one ordered table, which Raylib key feeds which engine key. NativeInput walks it to
 * poll the window and keeps its own state by index into it, while InputInjection searches it the
 * other way, from engine key to native key, and throws for a key without a row.
 */
using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>Which physical keys stand for each of the engine's keys; the keypad counts as the main keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Order matters where an engine key has two rows: InputInjection takes the first match, so
    /// Key.D0 is played as Zero, not Kp0. Each native key has a single row, so one queued press
    /// raises one count.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Native)[] Pairs =
    [
        (Key.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.D0, KeyboardKey.Zero), (Key.D1, KeyboardKey.One), (Key.D2, KeyboardKey.Two),
        (Key.D3, KeyboardKey.Three), (Key.D4, KeyboardKey.Four), (Key.D5, KeyboardKey.Five),
        (Key.D6, KeyboardKey.Six), (Key.D7, KeyboardKey.Seven), (Key.D8, KeyboardKey.Eight),
        (Key.D9, KeyboardKey.Nine),
        (Key.D0, KeyboardKey.Kp0), (Key.D1, KeyboardKey.Kp1), (Key.D2, KeyboardKey.Kp2),
        (Key.D3, KeyboardKey.Kp3), (Key.D4, KeyboardKey.Kp4), (Key.D5, KeyboardKey.Kp5),
        (Key.D6, KeyboardKey.Kp6), (Key.D7, KeyboardKey.Kp7), (Key.D8, KeyboardKey.Kp8),
        (Key.D9, KeyboardKey.Kp9),
        (Key.A, KeyboardKey.A), (Key.B, KeyboardKey.B), (Key.C, KeyboardKey.C),
        (Key.D, KeyboardKey.D), (Key.E, KeyboardKey.E), (Key.F, KeyboardKey.F),
        (Key.F11, KeyboardKey.F11),
        (Key.LeftAlt, KeyboardKey.LeftAlt),
        (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.PageUp, KeyboardKey.PageUp),
        (Key.PageDown, KeyboardKey.PageDown),
        (Key.Home, KeyboardKey.Home),
        (Key.End, KeyboardKey.End),
    ];
}
