namespace Stumpvale.ContentTools.Sounds;

/// <summary>A gentle falling minor phrase that settles on a long, softly wavering note.</summary>
internal sealed class LoseSound : ISound
{
    public string Name => "lose";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(1.2);
        Voices.Soft(buffer, 0, 0.3, Pitch.Of("E5"), 0.8);
        Voices.Soft(buffer, 0.27, 0.3, Pitch.Of("C5"), 0.8);
        Voices.Soft(buffer, 0.54, 0.66, Pitch.Of("A4"), 0.9);
        Voices.Soft(buffer, 0.54, 0.66, Pitch.Of("E4"), 0.35);
        buffer.AddRoom(0.3);
        buffer.FadeOut(0.1);
        return buffer;
    }
}
