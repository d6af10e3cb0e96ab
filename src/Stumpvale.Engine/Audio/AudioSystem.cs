namespace Stumpvale.Engine;

/// <summary>Keeps every playing source in step with the device and the master volume. Sound runs on real time.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = [];
    private float _masterVolume = 1f;

    internal AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; }

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }

    internal void Started(AudioSource source)
    {
        if (!_playing.Contains(source)) _playing.Add(source);
    }

    internal void Update(float unscaledDeltaTime)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (!source.Advance(unscaledDeltaTime, _masterVolume)) _playing.RemoveAt(i);
        }
        Device.Update();
    }
}
