using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Windows: the desktop is always there, OpenGL 1.1 comes from opengl32, freed memory goes back by trimming the
/// working set, and the wait for events is the thread's message queue (Raylib's library there exports none of GLFW).
/// Only system libraries every Windows has are called.
/// </summary>
internal sealed partial class WindowsNativeSystem : NativeSystem
{
    private const uint AllInput = 0x04FF;
    private const uint NoMessage = 0;

    public override string GlLibrary => "opengl32.dll";

    public override DisplayStatus ProbeDisplay(Func<string, string?> environment) => DisplayStatus.Ready;

    private const int ScreenWidth = 0;
    private const int ScreenHeight = 1;

    private nint _window;

    /// <summary>The primary monitor's size, where a new window opens.</summary>
    public override (int Width, int Height)? ScreenSize()
    {
        var (width, height) = (GetSystemMetrics(ScreenWidth), GetSystemMetrics(ScreenHeight));
        return width > 0 && height > 0 ? (width, height) : null;
    }

    // The handle is read on the window's thread, once, so a wake from any thread needs nothing of Raylib.
    public override unsafe void WindowOpened() => _window = (nint)Rl.GetWindowHandle();

    // The system allocator gives large blocks back on its own.
    public override void PrepareAllocator()
    {
    }

    public override void HandBackMemory() => _ = SetProcessWorkingSetSize(GetCurrentProcess(), -1, -1);

    public override void HushSoundLibraries()
    {
    }

    public override nint WindowLibraryFunction(string name) => 0;

    // The window's messages come to this thread's queue, so a wait on it ends at the first input, as GLFW's own does;
    // they are taken in by the next frame's poll (Raylib's poll also moves the key states on, so it is not called here).
    public override void WaitForEvents(double seconds) =>
        _ = MsgWaitForMultipleObjects(0, 0, false, (uint)Math.Ceiling(seconds * 1000), AllInput);

    public override void Wake()
    {
        if (_window != 0) _ = PostMessageW(_window, NoMessage, 0, 0);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetProcessWorkingSetSize(nint process, nint minimum, nint maximum);

    [LibraryImport("user32.dll")]
    private static partial uint MsgWaitForMultipleObjects(uint count, nint handles, [MarshalAs(UnmanagedType.Bool)] bool waitAll, uint milliseconds, uint wakeMask);

    [LibraryImport("user32.dll")]
    private static partial int GetSystemMetrics(int index);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PostMessageW(nint window, uint message, nint wParam, nint lParam);
}
