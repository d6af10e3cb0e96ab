/*
 * Layers two knocks at the same instant, the lower one quieter and slower to die, then fades the
 * last 10 ms.
 */
namespace Stumpvale.ContentTools.Sounds;

/// <summary>A soft, short tick for buttons.</summary>
internal sealed class ClickSound : ISound
{
    public string Name => "click";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.06);
        Voices.Knock(buffer, 0, 1450, 1, 0.007, seed: 11);
        Voices.Knock(buffer, 0, 620, 0.35, 0.01, seed: 12);
        buffer.FadeOut(0.01);
        return buffer;
    }
}
