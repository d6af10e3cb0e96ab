using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Opens the audio device without the libraries' own chatter: the sound library's trace lines are held back while it
/// tries, and the system's sound libraries are hushed first (<see cref="NativeSystem.HushSoundLibraries"/>). The game
/// says in its own words what it makes of the outcome.
/// </summary>
internal static class QuietAudio
{
    public static bool Open()
    {
        NativeSystem.Current.HushSoundLibraries();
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
}
