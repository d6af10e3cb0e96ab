/*
 * Checks the readers that take a sprite's size, a clip's length and an Ogg Vorbis length from file
 * headers. Each test builds bytes with MediaFiles, writes them into a temporary folder that is
 * disposed after the test, and hands the path to the reader. Content that is not the expected
 * format must give null, not an exception, while a file that is merely cut short may still give a
 * length.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Content;

public sealed class MediaHeaderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A width of 70000 does not fit in 16 bits, so reading only part of the four-byte size field
    /// would fail here.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(512, 768)]
    [InlineData(70000, 3)]
    public void A_png_gives_its_size_name_and_full_path_from_the_header(int width, int height)
    {
        var path = _folder.Write("Sprites/sachin-tendulkar.png", MediaFiles.Png(width, height));

        var sprite = Sprite.FromPngFile(path);

        Assert.NotNull(sprite);
        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal("sachin-tendulkar", sprite.Name);
        Assert.Equal(path, sprite.FilePath);
    }

    /// <summary>
    /// Twenty bytes cover the signature, the chunk length and type, and the width, but stop before
    /// the height. The "IDAT" case swaps just the four type bytes at offsets 12 to 15 and leaves
    /// the rest intact.
    /// </summary>
    public static TheoryData<string, byte[]> NotPngs => new()
    {
        { "empty", [] },
        { "jpeg", [0xFF, 0xD8, 0xFF, 0xE0, .. new byte[40]] },
        { "cut inside the header", MediaFiles.Png(10, 10)[..20] },
        { "first chunk is not the header", [.. MediaFiles.Png(10, 10)[..12], .. "IDAT"u8.ToArray(), .. MediaFiles.Png(10, 10)[16..]] },
        { "zero width", MediaFiles.Png(0, 10) },
    };

    [Theory]
    [MemberData(nameof(NotPngs))]
    public void Anything_but_a_png_gives_no_sprite(string kind, byte[] content)
    {
        var path = _folder.Write(kind + ".png", content);

        Assert.Null(Sprite.FromPngFile(path));
    }

    /// <summary>
    /// The length is frames divided by sample rate, whatever the channels and bits: 11025 / 22050 =
    /// 0.5. Zero frames still make a clip, of length 0.
    /// </summary>
    [Theory]
    [InlineData(44100, 2, 16, 44100, 1.0f)]
    [InlineData(22050, 1, 8, 11025, 0.5f)]
    [InlineData(48000, 2, 24, 120000, 2.5f)]
    [InlineData(8000, 1, 16, 0, 0f)]
    public void A_pcm_wav_gives_its_length_from_the_header_past_other_chunks(int sampleRate, int channels, int bits, int frames, float seconds)
    {
        var path = _folder.Write("Sounds/correct.wav", MediaFiles.Wav(sampleRate, channels, bits, frames));

        var clip = AudioClip.FromWavFile(path);

        Assert.NotNull(clip);
        Assert.Equal(seconds, clip.Length, 0.0001f);
        Assert.Equal("correct", clip.Name);
        Assert.Equal(path, clip.FilePath);
    }

    [Fact]
    public void A_wav_cut_short_gives_the_length_of_the_samples_it_holds()
    {
        // 1000 mono 16-bit frames take 2000 bytes. Without the last 1000 bytes 500 frames remain,
        // so the length is 0.5 s although the header still announces the full second.
        var whole = MediaFiles.Wav(1000, 1, 16, 1000);
        var path = _folder.Write("cut.wav", whole[..^1000]);

        Assert.Equal(0.5f, AudioClip.FromWavFile(path)!.Length, 0.0001f);
    }

    /// <summary>
    /// The slice 20..36 lifts the 16-byte format body out of a finished wave, so that case has a
    /// valid format and lacks only its data chunk.
    /// </summary>
    public static TheoryData<string, byte[]> NotPcmWavs => new()
    {
        { "float samples", MediaFiles.Wav(44100, 2, 32, 100, MediaFiles.FloatFormat) },
        { "not a wave", [.. "RIFF"u8.ToArray(), 4, 0, 0, 0, .. "AVI "u8.ToArray()] },
        { "no data chunk", MediaFiles.Riff(("fmt ", MediaFiles.Wav(8000, 1, 16, 0)[20..36])) },
        { "no format chunk", MediaFiles.Riff(("data", new byte[64])) },
        { "png", MediaFiles.Png(4, 4) },
        { "empty", [] },
    };

    [Theory]
    [MemberData(nameof(NotPcmWavs))]
    public void Anything_but_a_pcm_wav_gives_no_clip(string kind, byte[] content)
    {
        var path = _folder.Write(kind + ".wav", content);

        Assert.Null(AudioClip.FromWavFile(path));
    }

    [Fact]
    public void An_ogg_vorbis_length_comes_from_the_last_page_and_the_sample_rate()
    {
        // 44100 * 3 / 2 is 66150 samples, which at 44100 per second last 1.5 s.
        var path = _folder.Write("theme.ogg", MediaFiles.OggVorbis(44100, 44100 * 3 / 2));

        Assert.Equal(1.5f, OggVorbisHeader.ReadLength(path)!.Value, 0.0001f);
    }

    [Fact]
    public void An_ogg_vorbis_whose_end_is_lost_has_length_zero_and_other_files_are_not_ogg_vorbis()
    {
        var whole = MediaFiles.OggVorbis(44100, 88200);
        // Losing ten bytes damages the final page, so the total is unknown and the length is 0.
        // Null is kept for content that is not Ogg Vorbis, such as the wave below despite its .ogg
        // name.
        var cut = _folder.Write("cut.ogg", whole[..^10]);
        var wav = _folder.Write("sound.ogg", MediaFiles.Wav(8000, 1, 16, 10));

        Assert.Equal(0f, OggVorbisHeader.ReadLength(cut));
        Assert.Null(OggVorbisHeader.ReadLength(wav));
    }
}
