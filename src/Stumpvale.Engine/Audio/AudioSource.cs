/*
 * Plays a clip through the audio device and tracks its progress with a timer, so playback ends
 * without the device reporting it. Play takes a voice and registers with the AudioSystem, whose
 * Update calls Advance until that returns false and then drops the source. Stop leaves the
 * registration for the next Advance to clear.
 */
namespace Stumpvale.Engine;

/// <summary>Plays one clip at a time. Reports playing for the clip's length even when no device is heard.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// The device's number for the current voice; 0 means none, so StopVoice can be called
    /// repeatedly.
    /// </summary>
    private int _voice;
    private float _elapsed;
    private float _appliedVolume = -1f;

    public AudioClip? Clip { get; set; }
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from the beginning, restarting it when it already plays.</summary>
    public void Play()
    {
        StopVoice();
        if (Clip is null) return;
        _elapsed = 0f;
        _appliedVolume = EffectiveVolume(Audio.OutputVolume);
        _voice = Audio.Device.Play(Clip, Loop, _appliedVolume);
        IsPlaying = true;
        Audio.Started(this);
    }

    public void Stop()
    {
        StopVoice();
        IsPlaying = false;
    }

    protected internal override void Deactivated() => Stop();

    internal bool Advance(float deltaTime, float outputVolume)
    {
        if (!IsPlaying) return false;
        _elapsed += deltaTime;
        if (!Loop && Clip is not null && _elapsed >= Clip.Length)
        {
            Stop();
            return false;
        }
        var volume = EffectiveVolume(outputVolume);
        // The device is called only when mute, own volume or output volume changed the result.
        if (volume != _appliedVolume)
        {
            _appliedVolume = volume;
            Audio.Device.SetVolume(_voice, volume);
        }
        return true;
    }

    /// <summary>
    /// Volume 0.5 at output 0.5 gives 0.25; Volume 3 counts as 1.
    /// </summary>
    private float EffectiveVolume(float outputVolume) => Mute ? 0f : Math.Clamp(Volume, 0f, 1f) * outputVolume;

    private void StopVoice()
    {
        if (_voice == 0) return;
        Audio.Device.Stop(_voice);
        _voice = 0;
    }
}
