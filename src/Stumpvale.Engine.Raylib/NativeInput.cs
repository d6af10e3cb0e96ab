using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>Feeds the mouse, the keyboard and the focus of the window into the engine's input, as edges.</summary>
public sealed class NativeInput
{
    public void Feed(InputState input, NativeWindow window)
    {
        input.SetFocus(window.HasFocus);
        var letterbox = window.Letterbox;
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
    }
}
