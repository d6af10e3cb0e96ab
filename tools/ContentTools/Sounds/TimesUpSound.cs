namespace Stumpvale.ContentTools.Sounds;

/// <summary>A stopped clock: two quick wood knocks, then a low bell that says the time has gone.</summary>
internal sealed class TimesUpSound : ISound
{
    public string Name => "timesup";

    public SampleBuffer Render()
    {
        var buffer = new SampleBuffer(0.7);
        Voices.Knock(buffer, 0, Pitch.Of("E5"), 0.7, 0.03, seed: 11);
        Voices.Knock(buffer, 0.09, Pitch.Of("E5"), 0.7, 0.03, seed: 12);
        Voices.Bell(buffer, 0.2, Pitch.Of("A3"), 0.9, 0.12);
        Voices.Bell(buffer, 0.2, Pitch.Of("E4"), 0.35, 0.09);
        buffer.AddRoom(0.15);
        buffer.FadeOut(0.05);
        return buffer;
    }
}
