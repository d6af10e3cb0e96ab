/*
 * Checks which type NativeSystem.For gives for each platform kind and how ProbeDisplay judges the
 * environment. The probe reads variables through a function passed in, so the tests decide what is
 * set without touching the real environment.
 */
namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>The native backend's choice of system: Windows never reaches for a Linux library, Linux checks its display first.</summary>
public sealed class NativeSystemTests
{
    [Fact]
    public void Windows_gets_its_own_libraries_and_needs_no_display_variable()
    {
        var windows = NativeSystem.For(PlatformKind.Windows);

        Assert.IsType<WindowsNativeSystem>(windows);
        Assert.Equal("opengl32.dll", windows.GlLibrary);
        // The lookup answers null for every name, and Windows is still ready.
        Assert.Equal(DisplayStatus.Ready, windows.ProbeDisplay(_ => null));
        Assert.Equal(0, windows.WindowLibraryFunction(LinkedGlfw.WaitEventsTimeout));
    }

    [Fact]
    public void Linux_without_a_display_variable_says_so_before_any_library_is_asked()
    {
        var linux = NativeSystem.For(PlatformKind.Linux);

        Assert.IsType<LinuxNativeSystem>(linux);
        Assert.Equal("libGL.so.1", linux.GlLibrary);
        // Both display variables are empty rather than missing, and empty counts as not set.
        Assert.Equal(DisplayStatus.NotSet, linux.ProbeDisplay(name => name is "DISPLAY" or "WAYLAND_DISPLAY" ? "" : "set"));
        Assert.Equal(NativeSystem.For(Platforms.Current.Kind).GetType(), NativeSystem.Current.GetType());
    }
}
