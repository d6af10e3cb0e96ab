using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// ALSA prints its configuration errors straight to standard error when there is no sound card; an error handler that
/// drops them keeps the terminal to the game's own words.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Alsa = "libasound.so.2";

    private static bool _hushed;

    // The handler is variadic in C; one that reads none of the variable arguments is safe to call that way.
    public static void Hush()
    {
        if (_hushed) return;
        try
        {
            // A handler ALSA refuses is asked for again at the next open.
            _hushed = snd_lib_error_set_handler(&DropError) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: nothing to hush.
            _hushed = true;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void DropError(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
