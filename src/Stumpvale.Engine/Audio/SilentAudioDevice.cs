namespace Stumpvale.Engine;

/// <summary>Used headless and whenever no audio device opens: nothing is heard, sources still run their course.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private int _nextVoice;

    public bool IsAvailable => false;
    public int Play(AudioClip clip, bool loop, float volume) => ++_nextVoice;
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void Update() { }
}
