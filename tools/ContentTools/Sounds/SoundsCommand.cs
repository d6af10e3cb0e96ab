/*
 * Renders each sound, sets its level and encodes it, writing one file per sound named after its
 * Name, so names must be unique.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>Synthesizes every sound the game plays and writes them as WAV files.</summary>
internal sealed class SoundsCommand : IContentCommand
{
    /// <summary>
    /// Relative to full scale: -3 dB puts the loudest sample at about 0.71.
    /// </summary>
    private const double PeakDecibels = -3;

    public string Name => "sounds";

    public void Run(CommandContext context)
    {
        ISound[] sounds = [new ClickSound(), new ClockSound(), new RightSound(), new WrongSound(), new LifeSound(), new WinSound(), new LoseSound(), new TimesUpSound(), new StarSound()];
        Directory.CreateDirectory(context.Layout.Sounds);
        foreach (var sound in sounds)
        {
            var buffer = sound.Render();
            // Must come before encoding, because layered voices can exceed full scale and Encode
            // would clip them; a silent buffer throws here.
            buffer.NormalisePeak(PeakDecibels);
            File.WriteAllBytes(Path.Combine(context.Layout.Sounds, sound.Name + ".wav"), WavFile.Encode(buffer));
        }

        context.Report($"sounds: {sounds.Length} sounds in {context.Layout.Sounds}");
    }
}
