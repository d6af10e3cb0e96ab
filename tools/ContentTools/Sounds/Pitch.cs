namespace Stumpvale.ContentTools.Sounds;

/// <summary>Equal-tempered pitches by note name, so the melodies read as music.</summary>
internal static class Pitch
{
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The frequency of a note such as "A4" (440 Hz) or "F#3".</summary>
    public static double Of(string note)
    {
        var octave = int.Parse(note[^1..], System.Globalization.CultureInfo.InvariantCulture);
        var semitone = Array.IndexOf(Names, note[..^1]);
        if (semitone < 0)
        {
            throw new ArgumentException($"Not a note name: {note}", nameof(note));
        }

        var midi = ((octave + 1) * 12) + semitone;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }
}
