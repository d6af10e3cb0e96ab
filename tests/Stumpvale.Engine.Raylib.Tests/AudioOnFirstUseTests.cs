/*
 * Checks that AudioOnFirstUse puts off opening the device until a sound plays or Open is called,
 * watching IsOpen and the log.
 */
namespace Stumpvale.Engine.Raylib.Tests;

public sealed class AudioOnFirstUseTests : IDisposable
{
    private readonly GameLog _log = new(logFilePath: null, echoToStandardError: false, keepEntries: true);

    public void Dispose() => _log.Dispose();

    [Fact]
    public void The_device_stays_closed_through_updates_stops_and_volumes_until_a_sound_plays()
    {
        using var audio = new AudioOnFirstUse(_log);
        audio.Update();
        audio.Stop(1);
        audio.SetVolume(1, 0.5f);
        Assert.False(audio.IsOpen);
        Assert.Empty(_log.Entries);

        // The clip has no file, yet playing it opens the device and gives a voice number above
        // zero.
        var voice = audio.Play(new AudioClip("click", filePath: null, length: 0.1f), loop: false, volume: 1f);

        Assert.True(audio.IsOpen);
        Assert.True(voice > 0);
        audio.Update();
        audio.Stop(voice);
    }

    [Fact]
    public void Opening_it_ahead_opens_it_once()
    {
        using var audio = new AudioOnFirstUse(_log);
        audio.Open();
        // Counted after the first Open, which may itself log; an unchanged count then shows that
        // neither call below opened it again.
        var entries = _log.Entries.Count;
        audio.Open();
        _ = audio.IsAvailable;

        Assert.True(audio.IsOpen);
        Assert.Equal(entries, _log.Entries.Count);
    }
}
