namespace Stumpvale.Engine;

/// <summary>The sound output of a host. Voices are numbered by the device; a silent device accepts everything.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }
    int Play(AudioClip clip, bool loop, float volume);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    void Update();
}
