/*
 * Tests the rendered sounds and the WAV encoder. Each ISound renders into a SampleBuffer, whose
 * samples are checked directly for length, peak and a quiet end. The clock has a stricter test
 * because it is played in a loop. WavFile.Encode is checked by reading fields at fixed offsets of
 * its byte array.
 */
using System.Buffers.Binary;
using Stumpvale.ContentTools.Sounds;

namespace Stumpvale.ContentTools.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Each name in the theory data must match exactly one entry here, because Single throws on
    /// none or on two.
    /// </summary>
    private static readonly ISound[] All =
        [new ClickSound(), new ClockSound(), new RightSound(), new WrongSound(), new LifeSound(), new WinSound(), new LoseSound()];

    [Theory]
    [InlineData("click", 0.04, 0.08)]
    [InlineData("clock", 1.0, 1.0)]
    [InlineData("right", 0.35, 0.45)]
    [InlineData("wrong", 0.35, 0.45)]
    [InlineData("life", 0.55, 0.65)]
    [InlineData("win", 1.4, 1.6)]
    [InlineData("lose", 1.1, 1.3)]
    public void Each_sound_lasts_about_its_length_and_ends_in_silence(string name, double shortest, double longest)
    {
        var sound = All.Single(s => s.Name == name);
        var buffer = sound.Render();

        Assert.InRange(buffer.Length / (double)SampleBuffer.SampleRate, shortest, longest);
        Assert.True(Math.Abs(buffer.Samples[^1]) < 1e-6, $"{sound.Name} is cut off instead of fading out");
        Assert.True(buffer.Samples.Max(Math.Abs) > 0.01, $"{sound.Name} is silent");
    }

    [Fact]
    public void The_clock_loops_on_an_exact_second_with_beats_at_zero_and_a_half()
    {
        var samples = new ClockSound().Render().Samples;

        Assert.Equal(SampleBuffer.SampleRate, samples.Length);
        Assert.True(Math.Abs(samples[0]) < 0.01, "the loop must not start on a jump");
        // At 44100 samples a second, half is sample 22050 and the window is 441 samples, or 10 ms.
        var half = SampleBuffer.SampleRate / 2;
        var window = SampleBuffer.SampleRate / 100;
        Assert.True(samples[..window].Max(Math.Abs) > 0.3, "no tick at the start");
        Assert.True(samples[half..(half + window)].Max(Math.Abs) > 0.3, "no tock at the half second");
        Assert.True(samples[(half - window)..half].Max(Math.Abs) < 0.01, "the tick rings into the tock");
    }

    [Fact]
    public void Normalising_sets_the_peak_to_three_decibels_below_full_scale()
    {
        var buffer = new WinSound().Render();

        buffer.NormalisePeak(-3);

        // Decibels become a factor by 10^(dB/20), here about 0.708. Dividing by 20.0 matters: the
        // integer division -3 / 20 gives 0 and so a factor of 1.
        Assert.Equal(Math.Pow(10, -3 / 20.0), buffer.Samples.Max(Math.Abs), 6);
    }

    [Fact]
    public void Wav_files_are_sixteen_bit_mono_pcm_at_the_game_rate()
    {
        var buffer = new SampleBuffer(0.01);
        buffer.Samples[0] = 1;
        buffer.Samples[1] = -1;

        var bytes = WavFile.Encode(buffer);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the first 8 bytes, which are the tag and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        // Each sample takes two bytes: 0.01 s at 44100 Hz is 441 samples and 882 bytes.
        Assert.Equal(buffer.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        Assert.Equal(short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44)));
        // Full scale is symmetric: -1 becomes -32767, not -32768.
        Assert.Equal(-short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(46)));
    }
}
