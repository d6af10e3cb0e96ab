/*
 * Plays three short brass notes 0.15 s apart, each ending 20 ms before the next begins, then a
 * four-note chord with two bells above it.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>A short brass fanfare: three pick-up notes into a held major chord, with a chime on top.</summary>
internal sealed class WinSound : ISound
{
    public string Name => "win";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(1.5);
        Voices.Brass(buffer, 0, 0.13, Pitch.Of("G4"), 0.6, 1);
        Voices.Brass(buffer, 0.15, 0.13, Pitch.Of("C5"), 0.6, 1);
        Voices.Brass(buffer, 0.3, 0.13, Pitch.Of("E5"), 0.6, 1);
        const double ChordStart = 0.45;
        // The chord starts at 0.45 s and so ends exactly with the 1.5 s buffer; change the three
        // numbers together.
        const double ChordLength = 1.05;
        Voices.Brass(buffer, ChordStart, ChordLength, Pitch.Of("G5"), 0.65, 0.9);
        Voices.Brass(buffer, ChordStart, ChordLength, Pitch.Of("E5"), 0.4, 0.9);
        Voices.Brass(buffer, ChordStart, ChordLength, Pitch.Of("C5"), 0.4, 0.9);
        Voices.Brass(buffer, ChordStart, ChordLength, Pitch.Of("C4"), 0.3, 0.9);
        // This bell would ring for 1.4 s, past the end of the buffer, so its tail is cut and the
        // fade hides the edge.
        Voices.Bell(buffer, ChordStart, Pitch.Of("C7"), 0.25, 0.2);
        Voices.Bell(buffer, ChordStart + 0.08, Pitch.Of("G7"), 0.12, 0.15);
        buffer.AddRoom(0.3);
        buffer.FadeOut(0.08);
        return buffer;
    }
}
