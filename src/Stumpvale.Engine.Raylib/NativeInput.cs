using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>Feeds the mouse and the keyboard of the window into the engine's input, as press and release edges.</summary>
public sealed class NativeInput
{
    /// <summary>F11 or Alt+Enter was pressed in the frame last fed.</summary>
    public bool FullScreenToggleRequested { get; private set; }

    public void Feed(InputState input, Letterbox letterbox)
    {
        var mouse = Rl.GetMousePosition();
        var onCanvas = Rl.IsCursorOnScreen() && letterbox.CoversWindowPoint(mouse);
        input.MovePointer(letterbox.WindowToCanvas(mouse), onCanvas);
        if (Rl.IsMouseButtonPressed(MouseButton.Left)) input.PressPointer();
        if (Rl.IsMouseButtonReleased(MouseButton.Left)) input.ReleasePointer();

        foreach (var (key, native) in KeyMap.Pairs)
        {
            if (Rl.IsKeyPressed(native)) input.PressKey(key);
            if (Rl.IsKeyReleased(native)) input.ReleaseKey(key);
        }

        var alt = input.IsHeld(Key.LeftAlt) || input.IsHeld(Key.RightAlt);
        FullScreenToggleRequested = input.WasPressed(Key.F11) || (alt && input.WasPressed(Key.Enter));
    }
}
