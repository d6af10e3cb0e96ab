namespace Stumpvale.Engine.Raylib;

/// <summary>
/// What the native backend does differently on each system: the display check before Raylib is touched, the C
/// allocator's rules and the memory handed back after a scene, the sound libraries' own chatter, which library holds
/// the OpenGL calls, and the window library's wait and wake. Chosen once, by the platform the game runs on.
/// </summary>
internal abstract class NativeSystem
{
    public static NativeSystem Current { get; } = For(Platforms.Current.Kind);

    public static NativeSystem For(PlatformKind kind) => kind == PlatformKind.Windows ? new WindowsNativeSystem() : new LinuxNativeSystem();

    /// <summary>The file the OpenGL 1.1 functions are exported from.</summary>
    public abstract string GlLibrary { get; }

    /// <summary>Whether a display that can show the game is there, asked before Raylib tries (it crashes on a failed one).</summary>
    public abstract DisplayStatus ProbeDisplay(Func<string, string?> environment);

    /// <summary>The size of the screen the window will open on, asked before it opens; null when it cannot be known.</summary>
    public abstract (int Width, int Height)? ScreenSize();

    /// <summary>The window has opened (or failed to): what the probe held for it can go.</summary>
    public abstract void WindowOpened();

    /// <summary>Before the window opens and before any thread decodes pictures: the C allocator's rules.</summary>
    public abstract void PrepareAllocator();

    /// <summary>Hands memory the process freed back to the system; for a frame at rest after a scene came.</summary>
    public abstract void HandBackMemory();

    /// <summary>Keeps the sound libraries from printing their own errors while the device opens.</summary>
    public abstract void HushSoundLibraries();

    /// <summary>A function of the window library linked inside Raylib's, which Raylib-cs does not bind; 0 when it cannot be reached.</summary>
    public abstract nint WindowLibraryFunction(string name);

    /// <summary>Waits until the window has an event or <paramref name="seconds"/> have passed.</summary>
    public abstract void WaitForEvents(double seconds);

    /// <summary>Ends a <see cref="WaitForEvents"/> under way; safe from any thread.</summary>
    public abstract void Wake();
}
