namespace Stumpvale.ContentTools.Sounds;

/// <summary>A short bright sparkle for each star a won level earns: quick enough to play three times in half a second.</summary>
internal sealed class StarSound : ISound
{
    public string Name => "star";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.35);
        Voices.Bell(buffer, 0, Pitch.Of("E6"), 0.8, 0.05);
        Voices.Bell(buffer, 0.03, Pitch.Of("B6"), 0.45, 0.04);
        buffer.AddRoom(0.1);
        buffer.FadeOut(0.04);
        return buffer;
    }
}
