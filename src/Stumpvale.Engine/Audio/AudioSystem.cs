namespace Stumpvale.Engine;

/// <summary>Keeps every playing source in step with the device and the master volume. Sound runs on real time.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = [];
    private float _masterVolume = 1f;
    private float _playerVolume = 1f;

    internal AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; }

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The player's own volume setting, from 0 to 1, on top of the master volume that the game's mute sets.</summary>
    public float PlayerVolume
    {
        get => _playerVolume;
        set => _playerVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>What every source is multiplied by.</summary>
    public float OutputVolume => _masterVolume * _playerVolume;

    internal void Started(AudioSource source)
    {
        if (!_playing.Contains(source)) _playing.Add(source);
    }

    internal void Update(float unscaledDeltaTime)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (!source.Advance(unscaledDeltaTime, OutputVolume)) _playing.RemoveAt(i);
        }
        Device.Update();
    }
}
