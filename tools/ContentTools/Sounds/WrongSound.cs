namespace Stumpvale.ContentTools.Sounds;

/// <summary>A soft, low two-step buzz that sags downwards: clearly "no", never harsh.</summary>
internal sealed class WrongSound : ISound
{
    public string Name => "wrong";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.4);
        Voices.Reed(buffer, 0, 0.16, Pitch.Of("A#3"), Pitch.Of("A3"), 0.9);
        Voices.Reed(buffer, 0.17, 0.23, Pitch.Of("F#3"), Pitch.Of("D#3"), 1);
        buffer.AddRoom(0.2);
        buffer.FadeOut(0.03);
        return buffer;
    }
}
