/*
 * Starts the upper notes while the first bell still rings; the tails outlast the 0.4 s buffer, so
 * the closing fade is what ends them smoothly.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>A bright two-note chime rising a fifth.</summary>
internal sealed class RightSound : ISound
{
    public string Name => "right";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.4);
        Voices.Bell(buffer, 0, Pitch.Of("A5"), 0.8, 0.09);
        Voices.Bell(buffer, 0.085, Pitch.Of("E6"), 1, 0.1);
        Voices.Bell(buffer, 0.085, Pitch.Of("A6"), 0.25, 0.07);
        buffer.AddRoom(0.3);
        buffer.FadeOut(0.05);
        return buffer;
    }
}
