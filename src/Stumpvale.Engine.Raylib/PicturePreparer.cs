using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Decodes pictures on a worker thread ahead of need and scales them to the size pictures of their kind were last
/// drawn at, so that on the main thread a picture costs only its upload and never needs mipmaps. What is asked for
/// replaces what was asked before; pictures no longer wanted are let go.
/// </summary>
internal sealed class PicturePreparer : IPicturePreparer, IDisposable
{
    private readonly object _gate = new();
    private readonly Queue<(Sprite Sprite, int Width, int Height)> _queue = [];
    private readonly Dictionary<Sprite, Raylib_cs.Image> _ready = [];
    private readonly HashSet<Sprite> _wanted = [];
    private readonly Dictionary<(int Width, int Height), float> _drawnScales = [];
    private readonly Thread _worker;
    private Sprite? _decoding;
    private Func<Sprite, int, bool> _alreadyLoaded = (_, _) => false;
    private bool _stopping;

    public PicturePreparer()
    {
        _worker = new Thread(Work) { IsBackground = true, Name = "Picture decoder" };
        _worker.Start();
    }

    /// <summary>Pictures already loaded at least the width given (in pixels) are not decoded again.</summary>
    public void SkipWhen(Func<Sprite, int, bool> alreadyLoaded) => _alreadyLoaded = alreadyLoaded;

    public void Prepare(IReadOnlyCollection<Sprite> sprites)
    {
        lock (_gate)
        {
            _wanted.Clear();
            foreach (var sprite in sprites)
                if (!_alreadyLoaded(sprite, TargetSize(sprite).Width)) _wanted.Add(sprite);
            foreach (var (sprite, image) in _ready.ToArray())
            {
                // Kept only when still wanted and made at the size now drawn.
                if (_wanted.Contains(sprite) && TargetSize(sprite) == (image.Width, image.Height)) continue;
                Rl.UnloadImage(image);
                _ready.Remove(sprite);
            }
            _queue.Clear();
            foreach (var sprite in _wanted)
            {
                if (_ready.ContainsKey(sprite) || sprite == _decoding || sprite.FilePath is null) continue;
                var (width, height) = TargetSize(sprite);
                _queue.Enqueue((sprite, width, height));
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Notes the scale a picture was drawn at (window pixels per pixel of its file), for those of its size to come.</summary>
    public void NoteDrawnScale(Sprite sprite, float scale)
    {
        lock (_gate) _drawnScales[(sprite.Width, sprite.Height)] = scale;
    }

    /// <summary>
    /// The decoded picture, when it was asked for: taken at once when ready, waited for while it is being decoded;
    /// false when it was not asked for. The caller owns the image.
    /// </summary>
    public bool TryTake(Sprite sprite, out Raylib_cs.Image image)
    {
        lock (_gate)
        {
            while (true)
            {
                if (_ready.Remove(sprite, out image)) return true;
                var pending = sprite == _decoding || Queued(sprite);
                if (!pending) return false;
                // Wanted now: it goes first.
                if (sprite != _decoding) MoveToFront(sprite);
                Monitor.Wait(_gate);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            _queue.Clear();
            Monitor.PulseAll(_gate);
        }
        _worker.Join();
        foreach (var image in _ready.Values) Rl.UnloadImage(image);
        _ready.Clear();
    }

    /// <summary>The sprite's size drawn at <paramref name="scale"/> of its file, never above the file's own.</summary>
    public static (int Width, int Height) ScaledSize(Sprite sprite, float scale) => scale >= 1f
        ? (sprite.Width, sprite.Height)
        : (Math.Max(1, (int)MathF.Ceiling(sprite.Width * scale)), Math.Max(1, (int)MathF.Ceiling(sprite.Height * scale)));

    private (int Width, int Height) TargetSize(Sprite sprite) =>
        _drawnScales.TryGetValue((sprite.Width, sprite.Height), out var scale) ? ScaledSize(sprite, scale) : (sprite.Width, sprite.Height);

    private bool Queued(Sprite sprite)
    {
        foreach (var item in _queue)
            if (item.Sprite == sprite) return true;
        return false;
    }

    private void MoveToFront(Sprite sprite)
    {
        var items = _queue.ToArray();
        _queue.Clear();
        foreach (var item in items)
            if (item.Sprite == sprite) _queue.Enqueue(item);
        foreach (var item in items)
            if (item.Sprite != sprite) _queue.Enqueue(item);
    }

    private void Work()
    {
        while (true)
        {
            (Sprite Sprite, int Width, int Height) next;
            lock (_gate)
            {
                while (_queue.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_stopping) return;
                next = _queue.Dequeue();
                _decoding = next.Sprite;
            }
            var image = Decode(next.Sprite.FilePath!, (next.Width, next.Height));
            lock (_gate)
            {
                _decoding = null;
                if (image is { } decoded)
                {
                    if (_wanted.Contains(next.Sprite) && !_stopping) _ready[next.Sprite] = decoded;
                    else Rl.UnloadImage(decoded);
                }
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>
    /// The picture in <paramref name="path"/> at <paramref name="size"/>; null when it cannot be read. Raylib's image
    /// loading and scaling touch no graphics state, so this may run off the main thread.
    /// </summary>
    public static Raylib_cs.Image? Decode(string path, (int Width, int Height) size)
    {
        var (width, height) = size;
        if (!File.Exists(path)) return null;
        var image = Rl.LoadImage(path);
        if (!Rl.IsImageValid(image)) return null;
        if (image.Width != width || image.Height != height) Rl.ImageResize(ref image, width, height);
        return image;
    }
}
