using Stumpvale.ContentTools.Sounds;

namespace Stumpvale.ContentTools.Tests;

/// <summary>The sounds of an expired countdown and of an earned star: short, audible, faded out.</summary>
public sealed class SignalSoundTests
{
    [Theory]
    [InlineData("timesup", 0.6, 0.9)]
    // Three stars arrive within half a second; each sparkle is short enough not to smear into a drone.
    [InlineData("star", 0.3, 0.45)]
    public void Each_signal_lasts_about_its_length_and_ends_in_silence(string name, double shortest, double longest)
    {
        ISound sound = name == "star" ? new StarSound() : new TimesUpSound();
        var buffer = sound.Render();

        Assert.Equal(name, sound.Name);
        Assert.InRange(buffer.Length / (double)SampleBuffer.SampleRate, shortest, longest);
        Assert.True(Math.Abs(buffer.Samples[^1]) < 1e-6, $"{sound.Name} is cut off instead of fading out");
        Assert.True(buffer.Samples.Max(Math.Abs) > 0.01, $"{sound.Name} is silent");
    }
}
