using System.Globalization;
using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Counts presses of the left mouse button as the window system delivers them. Raylib keeps only whether a button is
/// down, so a click whose press and release arrive between two frames (a touchpad tap does that) never shows there.
/// Raylib-cs does not export the window library it links in, so the button hook is found in the library's own symbol
/// table; where it cannot be found, nothing is counted and clicks work as before.
/// </summary>
internal static unsafe class MouseButtonTap
{
    private const string Library = "libraylib.so";
    private const string SetCallback = "glfwSetMouseButtonCallback";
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
        try
        {
            if (!TryFindLibrary(out var path, out var loadBase)) return;
            var symbols = ElfSymbols.Find(File.ReadAllBytes(path), [SetCallback]);
            if (!symbols.TryGetValue(SetCallback, out var offset) || offset == 0) return;
            var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)
                (loadBase + (nint)offset);
            var window = (nint)Rl.GetWindowHandle();
            if (window == 0) return;
            _raylibCallback = set(window, &OnButton);
            Installed = true;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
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

    /// <summary>The library's file and where the start of that file is mapped in this process.</summary>
    private static bool TryFindLibrary(out string path, out nint loadBase)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            if (!line.EndsWith(Library, StringComparison.Ordinal)) continue;
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[2] != "00000000") continue;
            var start = fields[0][..fields[0].IndexOf('-', StringComparison.Ordinal)];
            loadBase = (nint)long.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            path = fields[5];
            return true;
        }
        (path, loadBase) = (string.Empty, 0);
        return false;
    }
}
