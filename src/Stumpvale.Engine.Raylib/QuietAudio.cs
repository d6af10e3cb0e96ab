using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Opens the audio device without the libraries' own chatter: the sound library's trace lines are held back while it
/// tries, and ALSA, which prints its configuration errors straight to standard error when there is no sound card,
/// gets an error handler that drops them. The game says in its own words what it makes of the outcome.
/// </summary>
internal static unsafe partial class QuietAudio
{
    private const string Alsa = "libasound.so.2";

    private static bool _alsaHushed;

    public static bool Open()
    {
        HushAlsa();
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            Rl.InitAudioDevice();
            return Rl.IsAudioDeviceReady();
        }
        finally
        {
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    // The handler is variadic in C; one that reads none of the variable arguments is safe to call that way.
    private static void HushAlsa()
    {
        if (_alsaHushed || !OperatingSystem.IsLinux()) return;
        try
        {
            // A handler ALSA refuses is asked for again at the next open.
            _alsaHushed = snd_lib_error_set_handler(&DropAlsaError) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: nothing to hush.
            _alsaHushed = true;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void DropAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
