namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The native sound output, opened when a sound first plays or when <see cref="Open"/> is called, whichever comes
/// first: opening the device (the sound system reading its configuration, a sound server's connection) so keeps out
/// of the start's first frame. Used on the main thread only, as the sound device is.
/// </summary>
public sealed class AudioOnFirstUse : IAudioDevice, IDisposable
{
    private readonly ILog _log;
    private NativeAudio? _audio;

    public AudioOnFirstUse(ILog log) => _log = log;

    /// <summary>Whether the device has been opened (or found missing) yet.</summary>
    public bool IsOpen => _audio is not null;

    public bool IsAvailable => Device.IsAvailable;

    private IAudioDevice Device => (_audio ??= NativeAudio.Open(_log)).Device;

    /// <summary>Opens the device now, if nothing has yet.</summary>
    public void Open() => _ = Device;

    public int Play(AudioClip clip, bool loop, float volume) => Device.Play(clip, loop, volume);

    // Voices exist only once a sound has played, so until then there is nothing to stop, turn or keep going.
    public void Stop(int voice) => _audio?.Device.Stop(voice);

    public void SetVolume(int voice, float volume) => _audio?.Device.SetVolume(voice, volume);

    public void Update() => _audio?.Device.Update();

    public void Dispose() => _audio?.Dispose();
}
