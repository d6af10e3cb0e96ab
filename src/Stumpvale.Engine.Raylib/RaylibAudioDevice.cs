/*
 * Plays clips by handing out integer voice ids that callers later pass to stop a sound or change
 * its volume. A clip's file is loaded on its first play and kept until disposal, while aliases
 * come and go with their voices. Update has to be called regularly, since only there are finished
 * voices restarted or released.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Sound through Raylib: one loaded sound per clip and an alias of it per voice, so the same clip can overlap
/// itself with a volume of its own. A looping voice is started again when it runs out.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly ILog _log;
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private int _nextVoice;

    public RaylibAudioDevice(ILog log) => _log = log;

    public bool IsAvailable => true;

    public int Play(AudioClip clip, bool loop, float volume)
    {
        // Ids count up from 1, and a clip that cannot be loaded still uses one up. That id has no
        // entry in the voices, so stopping it or setting its volume does nothing.
        var voice = ++_nextVoice;
        if (!TryGetSound(clip, out var sound)) return voice;
        var alias = Rl.LoadSoundAlias(sound);
        Rl.SetSoundVolume(alias, volume);
        Rl.PlaySound(alias);
        _voices[voice] = new Voice(alias, loop);
        return voice;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var playing)) return;
        Rl.StopSound(playing.Alias);
        Rl.UnloadSoundAlias(playing.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var playing)) Rl.SetSoundVolume(playing.Alias, volume);
    }

    public void Update()
    {
        foreach (var (id, voice) in _voices)
        {
            if (Rl.IsSoundPlaying(voice.Alias)) continue;
            if (voice.Loop)
            {
                Rl.PlaySound(voice.Alias);
                continue;
            }
            Rl.UnloadSoundAlias(voice.Alias);
            // Removing an entry during enumeration is allowed for a .NET dictionary; adding one
            // here would make the loop throw.
            _voices.Remove(id);
        }
    }

    public void Dispose()
    {
        // Aliases go before the sounds because they share the sample data of the sound they were
        // made from.
        foreach (var voice in _voices.Values)
        {
            Rl.StopSound(voice.Alias);
            Rl.UnloadSoundAlias(voice.Alias);
        }
        _voices.Clear();
        foreach (var sound in _sounds.Values)
            if (Rl.IsSoundValid(sound)) Rl.UnloadSound(sound);
        _sounds.Clear();
    }

    private bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound)) return Rl.IsSoundValid(sound);
        sound = clip.FilePath is not null && File.Exists(clip.FilePath) ? Rl.LoadSound(clip.FilePath) : default;
        // Failures are stored too, so a bad clip is tried and warned about once, then stays
        // silent.
        _sounds[clip] = sound;
        if (Rl.IsSoundValid(sound)) return true;
        _log.Warning($"Sound '{clip.Name}' could not be loaded from '{clip.FilePath}'; it plays silently.");
        return false;
    }

    private readonly record struct Voice(Sound Alias, bool Loop);
}
