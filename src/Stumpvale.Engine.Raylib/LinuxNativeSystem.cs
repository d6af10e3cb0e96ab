/*
 * Forwards each call to a static helper and keeps no state of its own; only the wait and wake pair
 * calls native code directly, through addresses that LinkedGlfw looks up once and caches.
 */
namespace Stumpvale.Engine.Raylib;

/// <summary>Linux: X11 (XWayland included) and GLX, glibc's allocator, ALSA, and GLFW's functions found in Raylib's library.</summary>
internal sealed unsafe class LinuxNativeSystem : NativeSystem
{
    public override string GlLibrary => "libGL.so.1";

    /// <summary>
    /// NotSet needs both variables null or empty; with just WAYLAND_DISPLAY set, the X11 probe
    /// still decides.
    /// </summary>
    public override DisplayStatus ProbeDisplay(Func<string, string?> environment) =>
        string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? DisplayStatus.NotSet
            : X11Display.Probe();

    public override (int Width, int Height)? ScreenSize() => X11Display.ScreenSize();

    public override void WindowOpened() => X11Display.ReleaseHeld();

    public override void PrepareAllocator() => MallocTuning.ReturnFreedMemory();

    public override void HandBackMemory() => MallocTuning.HandBackFreePages();

    public override void HushSoundLibraries() => AlsaErrors.Hush();

    public override nint WindowLibraryFunction(string name) => LinkedGlfw.Find(name);

    public override void WaitForEvents(double seconds)
    {
        // The compiler can't check this signature against the native function, so it must match
        // exactly: one double in, nothing returned.
        var wait = (delegate* unmanaged<double, void>)LinkedGlfw.Find(LinkedGlfw.WaitEventsTimeout);
        // This fallback sleeps the full time, as Wake has no means of interrupting it.
        if (wait != null) wait(seconds);
        else Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    public override void Wake()
    {
        var post = (delegate* unmanaged<void>)LinkedGlfw.Find(LinkedGlfw.PostEmptyEvent);
        if (post != null) post();
    }
}
