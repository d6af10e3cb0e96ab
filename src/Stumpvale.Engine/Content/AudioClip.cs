namespace Stumpvale.Engine;

/// <summary>A sound known by its file and length; the native backend loads the samples from <see cref="FilePath"/>.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, string? filePath, float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        FilePath = filePath;
        Length = length;
    }

    public string Name { get; }
    public string? FilePath { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Reads the length from the RIFF/WAVE header; null when the file is not a PCM WAV.</summary>
    public static AudioClip? FromWavFile(string path)
    {
        var length = WaveHeader.ReadLength(path);
        return length is null ? null : new AudioClip(Path.GetFileNameWithoutExtension(path), Path.GetFullPath(path), length.Value);
    }
}
