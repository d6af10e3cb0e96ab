namespace Stumpvale.ContentTools.Sounds;

/// <summary>Loudness shapes over a note's life, in seconds from the note's start.</summary>
internal static class Envelope
{
    /// <summary>A quick rise and an exponential die-away, like a struck bell or block.</summary>
    public static double Strike(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? Smooth(t / attack) : Math.Exp(-(t - attack) / decay);

    /// <summary>A held note: rise, a gently falling sustain, and a release to silence at the end.</summary>
    public static double Held(double t, double duration, double attack, double release, double sag)
    {
        if (t < 0 || t > duration)
        {
            return 0;
        }

        var level = t < attack ? Smooth(t / attack) : Math.Exp(-(t - attack) * sag);
        var untilEnd = duration - t;
        return untilEnd < release ? level * Smooth(untilEnd / release) : level;
    }

    private static double Smooth(double x) => x * x * (3 - (2 * x));
}
