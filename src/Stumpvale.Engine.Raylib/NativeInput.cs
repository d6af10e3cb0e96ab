/*
 * Polls Raylib and passes pointer moves, wheel turns, presses and releases on to the InputState.
 * For each control, whether it was down before, whether it is down now and its count of presses go
 * through a ControlEdges, which gives the edges to send. Feed drains both press counts, so it
 * belongs once in a frame.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>Feeds the mouse, the keyboard and the focus of the window into the engine's input, as edges.</summary>
public sealed class NativeInput
{
    /// <summary>
    /// Kept by index into KeyMap.Pairs, so Enter and KpEnter have edges of their own though both
    /// feed Key.Enter.
    /// </summary>
    private readonly ControlEdges[] _keys = new ControlEdges[KeyMap.Pairs.Length];
    private readonly int[] _keyPresses = new int[KeyMap.Pairs.Length];
    private ControlEdges _pointer;

    public void Feed(InputState input, Letterbox letterbox, bool focused)
    {
        input.SetFocus(focused);
        var mouse = Rl.GetMousePosition();
        var onCanvas = Rl.IsCursorOnScreen() && letterbox.CoversWindowPoint(mouse);
        input.MovePointer(letterbox.WindowToCanvas(mouse), onCanvas);
        var (pressed, released) = _pointer.Next(WasDown(MouseButton.Left), Rl.IsMouseButtonDown(MouseButton.Left), MouseButtonTap.TakePresses());
        if (pressed) input.PressPointer();
        if (released) input.ReleasePointer();
        var wheel = Rl.GetMouseWheelMove();
        if (wheel != 0f) input.Scroll(wheel);

        CountKeyPresses();
        for (var i = 0; i < KeyMap.Pairs.Length; i++)
        {
            var (key, native) = KeyMap.Pairs[i];
            var (keyPressed, keyReleased) = _keys[i].Next(WasDown(native), Rl.IsKeyDown(native), _keyPresses[i]);
            if (keyPressed) input.PressKey(key);
            if (keyReleased) input.ReleaseKey(key);
        }
    }

    /// <summary>
    /// A button released this frame was down before it, and one down without a fresh press was
    /// held; down with a fresh press gives false.
    /// </summary>
    private static bool WasDown(MouseButton button) =>
        Rl.IsMouseButtonReleased(button) || (Rl.IsMouseButtonDown(button) && !Rl.IsMouseButtonPressed(button));

    private static bool WasDown(KeyboardKey key) => Rl.IsKeyReleased(key) || (Rl.IsKeyDown(key) && !Rl.IsKeyPressed(key));

    /// <summary>Raylib queues every key press of the frame, also those already let go again.</summary>
    private void CountKeyPresses()
    {
        Array.Clear(_keyPresses);
        // Reading until 0 empties the queue; a key without a row in KeyMap is dropped.
        for (var native = Rl.GetKeyPressed(); native != 0; native = Rl.GetKeyPressed())
        {
            for (var i = 0; i < KeyMap.Pairs.Length; i++)
                if ((int)KeyMap.Pairs[i].Native == native) _keyPresses[i]++;
        }
    }
}
