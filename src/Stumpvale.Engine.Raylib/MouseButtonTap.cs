using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Counts presses of the left mouse button as the window system delivers them. Raylib keeps only whether a button is
/// down, so a click whose press and release arrive between two frames (a touchpad tap does that) never shows there.
/// Raylib-cs does not bind the window library it links in, so the button hook is found through <see cref="NativeSystem"/>;
/// where it cannot be found, nothing is counted and clicks work as before.
/// </summary>
internal static unsafe class MouseButtonTap
{
    private const int LeftButton = 0;
    private const int PressAction = 1;

    private static delegate* unmanaged<nint, int, int, int, void> _raylibCallback;
    private static int _presses;
    private static bool _tried;

    public static bool Installed { get; private set; }

    /// <summary>Hooks the open window once; later calls do nothing.</summary>
    public static void Install()
    {
        if (_tried) return;
        _tried = true;
        var address = NativeSystem.Current.WindowLibraryFunction(LinkedGlfw.SetMouseButtonCallback);
        if (address == 0) return;
        var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)address;
        var window = (nint)Rl.GetWindowHandle();
        if (window == 0) return;
        _raylibCallback = set(window, &OnButton);
        Installed = true;
    }

    /// <summary>Left-button presses since the last call.</summary>
    public static int TakePresses()
    {
        var presses = _presses;
        _presses = 0;
        return presses;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && action == PressAction) _presses++;
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }
}
