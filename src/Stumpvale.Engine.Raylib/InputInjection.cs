using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Scripted input for the real window: the pointer is warped like a moved mouse, and buttons and keys go into
/// Raylib's own input state as its recorded-event playback puts them there. The next frame reads them through the
/// same path as a player's mouse and keyboard. Call it before the frame's input is read.
/// </summary>
public static class InputInjection
{
    // Raylib's automation event types.
    private const uint KeyUp = 1;
    private const uint KeyDown = 2;
    private const uint MouseButtonUp = 5;
    private const uint MouseButtonDown = 6;

    public static void MovePointer(Vector2 windowPoint) => Rl.SetMousePosition((int)MathF.Round(windowPoint.X), (int)MathF.Round(windowPoint.Y));

    public static void PressPointer() => Play(MouseButtonDown, (int)MouseButton.Left);

    public static void ReleasePointer() => Play(MouseButtonUp, (int)MouseButton.Left);

    public static void PressKey(Key key) => Play(KeyDown, (int)NativeKeyOf(key));

    public static void ReleaseKey(Key key) => Play(KeyUp, (int)NativeKeyOf(key));

    private static KeyboardKey NativeKeyOf(Key key)
    {
        foreach (var (engineKey, native) in KeyMap.Pairs)
            if (engineKey == key) return native;
        throw new ArgumentOutOfRangeException(nameof(key), key, "No window key stands for it.");
    }

    private static unsafe void Play(uint type, int parameter)
    {
        var automationEvent = new AutomationEvent { Type = type };
        automationEvent.Params[0] = parameter;
        Rl.PlayAutomationEvent(automationEvent);
    }
}
