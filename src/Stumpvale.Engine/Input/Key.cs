namespace Stumpvale.Engine;

/// <summary>The keys the game and its hosts care about.</summary>
public enum Key
{
    Escape, Backspace, Enter, Space, Tab, Up, Down, Left, Right,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A, B, C, D, E, F,
    F11, LeftAlt, RightAlt, LeftShift, RightShift,
    PageUp, PageDown, Home, End,
}
