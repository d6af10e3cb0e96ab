/*
 * Adds notes to a SampleBuffer one sample at a time, with times in seconds turned into sample
 * indexes. Voices add to what is already there, so notes can overlap, and SampleBuffer.Add drops
 * samples beyond the buffer's end. Bell and Knock are struck sounds whose length follows from
 * their decay, while Reed, Brass and Soft take a duration and shape it with Envelope.Held.
 * Amplitudes set the balance between the voices of one sound, since SoundsCommand scales the final
 * peak.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>The instruments the game's sounds are played on, all built from sine partials and noise.</summary>
internal static class Voices
{
    private const double TwoPi = 2 * Math.PI;

    /// <summary>A bright chime: a few harmonic partials, the high ones dying first.</summary>
    public static void Bell(SampleBuffer buffer, double start, double frequency, double amplitude, double decay)
    {
        (double Ratio, double Gain, double Life)[] partials = [(1, 1, 1), (2, 0.42, 0.6), (3, 0.2, 0.4), (4.16, 0.1, 0.25)];
        var first = SampleBuffer.ToIndex(start);
        // After seven decay times the level is below a thousandth, so stopping there leaves no
        // audible step.
        var length = SampleBuffer.ToIndex(decay * 7);
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / SampleBuffer.SampleRate;
            var value = 0.0;
            foreach (var (ratio, gain, life) in partials)
            {
                // Partials above about 20 kHz are left out, because those past half the sample
                // rate would fold back as false lower tones. At 8000 Hz, for example, only the
                // first two partials sound.
                if (frequency * ratio < SampleBuffer.SampleRate / 2.2)
                {
                    value += gain * Envelope.Strike(t, 0.003, decay * life) * Math.Sin(TwoPi * frequency * ratio * t);
                }
            }

            buffer.Add(first + n, amplitude * value);
        }
    }

    /// <summary>A hollow knock like a wood block; the second partial is off-harmonic, as in real wood.</summary>
    public static void Knock(SampleBuffer buffer, double start, double frequency, double amplitude, double decay, int seed)
    {
        var first = SampleBuffer.ToIndex(start);
        var length = SampleBuffer.ToIndex(decay * 8);
        // A fixed seed repeats the same noise on every run, and different seeds keep two knocks
        // from sharing the same grain.
        var noise = new Random(seed);
        var smoothed = 0.0;
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / SampleBuffer.SampleRate;
            var tone = Math.Sin(TwoPi * frequency * t) * Envelope.Strike(t, 0.0008, decay);
            var overtone = 0.35 * Math.Sin(TwoPi * frequency * 2.71 * t) * Envelope.Strike(t, 0.0008, decay * 0.45);
            var white = (noise.NextDouble() * 2) - 1;
            // A simple low-pass filter: each step moves 35 percent of the way to the new noise
            // value, so a steady input of 1 from rest would give 0.35, then 0.58.
            smoothed += 0.35 * (white - smoothed);
            // The noise dies within a few milliseconds whatever the decay, so it colours the
            // impact and not the ringing tone.
            var grain = 0.3 * smoothed * Envelope.Strike(t, 0.0004, 0.0025);
            buffer.Add(first + n, amplitude * (tone + overtone + grain));
        }
    }

    /// <summary>A soft reed-like tone with odd and even harmonics rolled off, optionally sliding in pitch.</summary>
    public static void Reed(SampleBuffer buffer, double start, double duration, double fromFrequency, double toFrequency, double amplitude)
    {
        var first = SampleBuffer.ToIndex(start);
        var length = SampleBuffer.ToIndex(duration);
        var phase = 0.0;
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / SampleBuffer.SampleRate;
            // The slide is even in musical intervals, not in hertz: from 400 to 800 Hz the
            // midpoint is about 566. Both frequencies must be above zero.
            var frequency = fromFrequency * Math.Pow(toFrequency / fromFrequency, t / duration);
            // Phase is summed step by step because the frequency changes; multiplying the current
            // frequency by the time would bend the pitch wrongly.
            phase += TwoPi * frequency / SampleBuffer.SampleRate;
            var value = 0.0;
            for (var harmonic = 1; harmonic <= 7 && frequency * harmonic < SampleBuffer.SampleRate / 2.2; harmonic++)
            {
                value += Math.Sin(phase * harmonic) / Math.Pow(harmonic, 1.6);
            }

            buffer.Add(first + n, amplitude * value * Envelope.Held(t, duration, 0.012, 0.06, 2.2));
        }
    }

    /// <summary>A brass-like note whose brightness swells in over the attack, with vibrato on long notes.</summary>
    public static void Brass(SampleBuffer buffer, double start, double duration, double frequency, double amplitude, double sag)
    {
        var first = SampleBuffer.ToIndex(start);
        var length = SampleBuffer.ToIndex(duration);
        var phase = 0.0;
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / SampleBuffer.SampleRate;
            // Vibrato starts after 0.18 s and takes another quarter second to reach its full depth
            // of 0.4 percent, so shorter notes stay straight.
            var vibrato = t > 0.18 ? 0.004 * Math.Sin(TwoPi * 5.5 * t) * Math.Min(1, (t - 0.18) * 4) : 0;
            phase += TwoPi * frequency * (1 + vibrato) / SampleBuffer.SampleRate;
            // Rises from 0.35 to 1 in about 46 ms, a little longer than the loudness attack.
            var brightness = Math.Min(1, 0.35 + (t * 14));
            var value = 0.0;
            for (var harmonic = 1; harmonic <= 10 && frequency * harmonic < SampleBuffer.SampleRate / 2.2; harmonic++)
            {
                // Brightness is raised to a higher power for higher harmonics, so they swell in
                // last: the third starts at about 0.04 and grows to 0.33.
                value += Math.Sin(phase * harmonic) * Math.Pow(brightness, harmonic - 1) / harmonic;
            }

            // Sag is the rate of decay per second after the attack; at 1, the level falls to about
            // 37 percent in one second.
            buffer.Add(first + n, amplitude * value * Envelope.Held(t, duration, 0.025, 0.09, sag));
        }
    }

    /// <summary>A pure, flute-soft tone with a touch of its octave, and slow vibrato on long notes.</summary>
    public static void Soft(SampleBuffer buffer, double start, double duration, double frequency, double amplitude)
    {
        var first = SampleBuffer.ToIndex(start);
        var length = SampleBuffer.ToIndex(duration);
        var phase = 0.0;
        for (var n = 0; n < length; n++)
        {
            var t = (double)n / SampleBuffer.SampleRate;
            // Begins later than in Brass and grows over a third of a second, to a depth of 0.6
            // percent.
            var vibrato = t > 0.25 ? 0.006 * Math.Sin(TwoPi * 4.8 * t) * Math.Min(1, (t - 0.25) * 3) : 0;
            phase += TwoPi * frequency * (1 + vibrato) / SampleBuffer.SampleRate;
            // The overtones use multiples of the same phase, so they follow the vibrato and stay
            // in tune with the fundamental.
            var value = Math.Sin(phase) + (0.28 * Math.Sin(2 * phase)) + (0.08 * Math.Sin(3 * phase));
            buffer.Add(first + n, amplitude * value * Envelope.Held(t, duration, 0.03, 0.12, 1.4));
        }
    }
}
