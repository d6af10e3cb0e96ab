namespace Stumpvale.ContentTools.Sounds;

/// <summary>A mono sound being mixed, in floating point so voices can be layered before the level is set.</summary>
internal sealed class SampleBuffer
{
    public const int SampleRate = 44100;

    public SampleBuffer(double seconds)
    {
        Samples = new double[(int)Math.Round(seconds * SampleRate)];
    }

    public double[] Samples { get; }

    public int Length => Samples.Length;

    public static int ToIndex(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(int index, double value)
    {
        if (index >= 0 && index < Samples.Length)
        {
            Samples[index] += value;
        }
    }

    /// <summary>Soft early reflections, so tones sound as if played in a room rather than in a vacuum.</summary>
    public void AddRoom(double wetness)
    {
        (double Delay, double Gain)[] taps = [(0.029, 0.5), (0.047, 0.35), (0.071, 0.25), (0.097, 0.15)];
        var dry = (double[])Samples.Clone();
        foreach (var (delay, gain) in taps)
        {
            var offset = ToIndex(delay);
            for (var i = offset; i < Samples.Length; i++)
            {
                Samples[i] += dry[i - offset] * gain * wetness;
            }
        }
    }

    /// <summary>Ramps the very end down to silence so the sound never stops with a click.</summary>
    public void FadeOut(double seconds)
    {
        var count = Math.Min(Samples.Length, ToIndex(seconds));
        for (var i = 0; i < count; i++)
        {
            var gain = (double)i / count;
            Samples[Samples.Length - 1 - i] *= gain * gain;
        }
    }

    public void NormalisePeak(double decibels)
    {
        var peak = Samples.Max(Math.Abs);
        if (peak == 0)
        {
            throw new InvalidOperationException("The sound is silent.");
        }

        var scale = Math.Pow(10, decibels / 20) / peak;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= scale;
        }
    }
}
