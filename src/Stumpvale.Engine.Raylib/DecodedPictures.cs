using System.Collections.Concurrent;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Pictures decoded from their files ahead of the window, on worker threads, touching no graphics state: the renderer
/// then only uploads them. What is never taken is let go with this.
/// </summary>
public sealed class DecodedPictures : IDisposable
{
    private readonly ConcurrentDictionary<Sprite, Raylib_cs.Image> _images = new();

    private DecodedPictures()
    {
    }

    public int Count => _images.Count;

    /// <summary>
    /// Decodes <paramref name="sprites"/> on the calling thread and others, <paramref name="threads"/> at most, the
    /// largest first, as they take longest. A file that cannot be decoded is left out, for its loader to report.
    /// </summary>
    public static DecodedPictures Of(IEnumerable<Sprite> sprites, int threads)
    {
        var decoded = new DecodedPictures();
        var largestFirst = sprites.Where(sprite => sprite.FilePath is not null).Distinct()
            .OrderByDescending(sprite => (long)sprite.Width * sprite.Height).ToArray();
        Parallel.ForEach(largestFirst, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, sprite =>
        {
            var image = Rl.LoadImage(sprite.FilePath);
            if (Rl.IsImageValid(image)) decoded._images[sprite] = image;
            else Rl.UnloadImage(image);
        });
        return decoded;
    }

    /// <summary>Takes the sprite's decoded picture; the caller then owns it.</summary>
    internal bool TryTake(Sprite sprite, out Raylib_cs.Image image) => _images.TryRemove(sprite, out image);

    public void Dispose()
    {
        foreach (var sprite in _images.Keys)
            if (_images.TryRemove(sprite, out var image)) Rl.UnloadImage(image);
    }
}
