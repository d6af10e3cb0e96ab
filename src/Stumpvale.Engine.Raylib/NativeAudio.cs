using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>The sound output of the native host: Raylib's audio device, or silence when none opens.</summary>
public sealed class NativeAudio : IDisposable
{
    private readonly RaylibAudioDevice? _device;

    private NativeAudio(RaylibAudioDevice? device, IAudioDevice output)
    {
        _device = device;
        Device = output;
    }

    public IAudioDevice Device { get; }

    /// <summary>Opens the audio device; when it cannot be opened the game goes on silently, with one warning.</summary>
    public static NativeAudio Open(ILog log)
    {
        if (QuietAudio.Open())
        {
            var device = new RaylibAudioDevice(log);
            return new NativeAudio(device, device);
        }
        log.Warning("No audio device could be opened; the game plays without sound.");
        return new NativeAudio(null, new SilentAudioDevice());
    }

    public void Dispose()
    {
        if (_device is null) return;
        _device.Dispose();
        Rl.CloseAudioDevice();
    }
}
