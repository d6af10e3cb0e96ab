namespace Stumpvale.ContentTools.Sounds;

/// <summary>
/// The question timer: exactly one second holding a "tick" at the start and a lower "tock" at
/// the half, so looping it keeps an even beat with no gap or click at the seam.
/// </summary>
internal sealed class ClockSound : ISound
{
    public const double Seconds = 1.0;

    public string Name => "clock";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(Seconds);
        Voices.Knock(buffer, 0, 1320, 1, 0.02, seed: 21);
        Voices.Knock(buffer, Seconds / 2, 940, 0.85, 0.024, seed: 22);
        buffer.FadeOut(0.02);
        return buffer;
    }
}
