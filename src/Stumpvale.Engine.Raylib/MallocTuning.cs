using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Makes glibc's allocator hand freed memory back to the system (the Linux native system's part). Textures and font atlases are large blocks that come
/// and go with the screens; by default glibc raises its mapping threshold after the first such block is freed and
/// then keeps later ones on its heap for good, so the resident size only grows. Fixed thresholds keep blocks of
/// 128 KiB and more in mappings of their own, returned when freed, and trim the heap's free top. Free pages inside
/// the heaps, which no threshold reaches, go back when the game is at rest (<see cref="HandBackFreePages"/>).
/// </summary>
internal static partial class MallocTuning
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int Threshold = 128 * 1024;

    private static bool _trimMissing;

    /// <summary>Call before the window opens, so the graphics driver's allocations follow the same rules.</summary>
    public static void ReturnFreedMemory()
    {
        try
        {
            // A threshold glibc refuses stays at its default, which costs memory and nothing else.
            _ = mallopt(MmapThreshold, Threshold);
            _ = mallopt(TrimThreshold, Threshold);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): its allocator has its own rules and nothing to set here.
        }
    }

    /// <summary>
    /// Hands the free pages of every heap of the allocator back to the system: what the graphics driver and the
    /// pictures freed in small blocks stays resident otherwise. A fraction of a millisecond; for a frame at rest.
    /// </summary>
    public static void HandBackFreePages()
    {
        if (_trimMissing) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: nothing to hand back this way, and no need to look again.
            _trimMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
