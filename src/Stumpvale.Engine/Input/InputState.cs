using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// This frame's input. The host feeds it before <see cref="World.Step"/>; edges (pressed, released) last one frame.
/// The pointer is in canvas coordinates (720 × 1280, y up).
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];

    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);
    public bool PointerPresent { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches the mouse wheel turned in this frame; positive turns away from the player (scrolls up).</summary>
    public float WheelMove { get; private set; }

    /// <summary>Whether the window has the keyboard focus and is not minimised; the host keeps it up to date.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The window lost the focus (or was minimised) in this frame.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>The window got the focus back in this frame.</summary>
    public bool FocusGained { get; private set; }

    /// <summary>The back key (Escape, or Backspace) was released in this frame.</summary>
    public bool BackReleased => _released[(int)Key.Escape] || _released[(int)Key.Backspace];

    public bool IsHeld(Key key) => _held[(int)key];
    public bool WasPressed(Key key) => _pressed[(int)key];
    public bool WasReleased(Key key) => _released[(int)key];

    public void MovePointer(Vector2 canvasPosition, bool present = true)
    {
        PointerPosition = canvasPosition;
        PointerPresent = present;
    }

    public void PressPointer()
    {
        PointerHeld = true;
        PointerPressed = true;
    }

    public void ReleasePointer()
    {
        PointerHeld = false;
        PointerReleased = true;
    }

    public void Scroll(float notches) => WheelMove += notches;

    public void PressKey(Key key)
    {
        _held[(int)key] = true;
        _pressed[(int)key] = true;
    }

    public void ReleaseKey(Key key)
    {
        _held[(int)key] = false;
        _released[(int)key] = true;
    }

    /// <summary>Tells whether the window has the focus now; a change is an edge for this frame.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        if (focused) FocusGained = true; else FocusLost = true;
    }

    /// <summary>Hides this frame's back-key release from everything that reads input after the UI has taken it.</summary>
    internal void ConsumeBack()
    {
        _released[(int)Key.Escape] = false;
        _released[(int)Key.Backspace] = false;
    }

    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        WheelMove = 0f;
        FocusLost = false;
        FocusGained = false;
        Array.Clear(_pressed);
        Array.Clear(_released);
    }
}
