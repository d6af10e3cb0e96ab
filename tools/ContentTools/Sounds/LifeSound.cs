/*
 * Starts a bell every 65 ms, each a little quieter than the last, so the notes overlap as they
 * climb.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>A sparkling arpeggio climbing a major chord, for winning back a life.</summary>
internal sealed class LifeSound : ISound
{
    public string Name => "life";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.6);
        string[] climb = ["C6", "E6", "G6", "C7", "E7"];
        for (var i = 0; i < climb.Length; i++)
        {
            var start = i * 0.065;
            Voices.Bell(buffer, start, Pitch.Of(climb[i]), 0.8 - (i * 0.08), 0.11);
            // Slightly sharp of the octave, this beats against the main bell's second partial, at
            // about 5 Hz for C6, and adds shimmer.
            Voices.Bell(buffer, start + 0.012, Pitch.Of(climb[i]) * 2.005, 0.12, 0.05);
        }

        Voices.Bell(buffer, 0.33, Pitch.Of("G7"), 0.22, 0.08);
        buffer.AddRoom(0.35);
        buffer.FadeOut(0.06);
        return buffer;
    }
}
