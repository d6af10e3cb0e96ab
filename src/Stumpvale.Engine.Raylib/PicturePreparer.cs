using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Decodes pictures on a worker thread and scales them to the size they are drawn at, so that on the main thread a
/// picture costs only its upload and never needs mipmaps. Pictures are asked for ahead of need (<see cref="Prepare"/>:
/// what is asked replaces what was asked before, at the size pictures of their kind were last drawn at), or one by
/// one on the frame that first draws them (<see cref="Request"/>: at the size drawn, first in line). Nothing here
/// waits: a picture not ready yet is simply not there this frame. Pictures no longer wanted are let go.
/// </summary>
internal sealed class PicturePreparer : IPicturePreparer, IDisposable
{
    private readonly object _gate = new();
    private readonly LinkedList<(Sprite Sprite, int Width, int Height)> _queue = [];
    private readonly Dictionary<Sprite, Raylib_cs.Image> _ready = [];
    private readonly HashSet<Sprite> _wanted = [];
    private readonly HashSet<Sprite> _askedAhead = [];
    private readonly List<Sprite> _remade = [];
    private readonly Dictionary<Sprite, (int Width, int Height)> _requested = [];
    private readonly HashSet<Sprite> _failed = [];
    private List<Raylib_cs.Image> _toFree = [];
    private List<Raylib_cs.Image> _freeing = [];
    private readonly Dictionary<(int Width, int Height), float> _drawnScales = [];
    private readonly Thread _worker;
    private (Sprite? Sprite, int Width, int Height) _decoding;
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
            _askedAhead.Clear();
            foreach (var sprite in sprites)
            {
                _askedAhead.Add(sprite);
                if (!_alreadyLoaded(sprite, TargetSize(sprite).Width)) _wanted.Add(sprite);
            }
            foreach (var (sprite, image) in _ready.ToArray())
            {
                // Kept only when still wanted and made at the size now drawn, or asked for on its own.
                if (_requested.ContainsKey(sprite) || (_wanted.Contains(sprite) && TargetSize(sprite) == (image.Width, image.Height))) continue;
                _toFree.Add(image);
                _ready.Remove(sprite);
            }
            for (var node = _queue.First; node is not null;)
            {
                var next = node.Next;
                if (!_requested.ContainsKey(node.Value.Sprite)) _queue.Remove(node);
                node = next;
            }
            foreach (var sprite in _wanted)
            {
                if (_ready.ContainsKey(sprite) || _requested.ContainsKey(sprite) || sprite == _decoding.Sprite || sprite.FilePath is null) continue;
                var (width, height) = TargetSize(sprite);
                _queue.AddLast((sprite, width, height));
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Asks for one picture at <paramref name="size"/>, first in line, unless it is already ready or on its way at
    /// that size; false when it has no file to decode.
    /// </summary>
    public bool Request(Sprite sprite, (int Width, int Height) size)
    {
        if (sprite.FilePath is null) return false;
        lock (_gate)
        {
            if (_requested.TryGetValue(sprite, out var asked) && asked == size) return true;
            if (_ready.TryGetValue(sprite, out var image))
            {
                if ((image.Width, image.Height) == size) return true;
                _toFree.Add(image);
                _ready.Remove(sprite);
            }
            _requested[sprite] = size;
            _failed.Remove(sprite);
            if (_decoding.Sprite == sprite && (_decoding.Width, _decoding.Height) == size) return true;
            RemoveQueued(sprite);
            _queue.AddFirst((sprite, size.Width, size.Height));
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>
    /// Lets go of a decoded picture on the worker thread: freeing a large block hands its pages back to the system,
    /// which takes the main thread a while when the graphics driver's threads run on every core.
    /// </summary>
    public void Release(Raylib_cs.Image image)
    {
        lock (_gate)
        {
            _toFree.Add(image);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Notes the scale a picture was drawn at (window pixels per pixel of its file), for those of its size to come.
    /// The first scale known for a size also remakes at it the pictures of that size asked for ahead before it was
    /// known, so that none is uploaded at its file's size only to be made again once drawn.
    /// </summary>
    public void NoteDrawnScale(Sprite sprite, float scale)
    {
        lock (_gate)
        {
            var fileSize = (sprite.Width, sprite.Height);
            var first = !_drawnScales.ContainsKey(fileSize);
            _drawnScales[fileSize] = scale;
            if (first) RemakeAheadAtDrawnSize(fileSize);
        }
    }

    /// <summary>
    /// Takes the decoded picture when it is ready (the caller then owns it); otherwise says whether it is on its way,
    /// could not be decoded, or was never asked for. A picture asked ahead but still waiting in line goes first.
    /// </summary>
    public PictureState TryTake(Sprite sprite, out Raylib_cs.Image image)
    {
        lock (_gate)
        {
            if (_ready.Remove(sprite, out image))
            {
                _requested.Remove(sprite);
                return PictureState.Ready;
            }
            if (_failed.Remove(sprite)) return PictureState.Failed;
            if (_decoding.Sprite == sprite) return PictureState.Pending;
            if (FindQueued(sprite) is not { } node) return PictureState.NotAsked;
            if (node != _queue.First)
            {
                _queue.Remove(node);
                _queue.AddFirst(node);
            }
            return PictureState.Pending;
        }
    }

    /// <summary>Whether the sprite was among those last asked for ahead, decoded or already loaded.</summary>
    public bool IsWantedAhead(Sprite sprite)
    {
        lock (_gate) return _askedAhead.Contains(sprite);
    }

    /// <summary>Whether the sprite was asked for on its own and has not been taken yet.</summary>
    public bool IsRequested(Sprite sprite)
    {
        lock (_gate) return _requested.ContainsKey(sprite);
    }

    /// <summary>
    /// Takes one decoded picture that <paramref name="takes"/> (given the sprite, the picture's width and height and
    /// whether it was asked for on its own) accepts: those asked for on their own first, as something waits to draw
    /// them, then those asked for ahead, once made at the size their kind is drawn at; <paramref name="requested"/>
    /// tells which. False when none is ready, or none is accepted.
    /// </summary>
    public bool TryTakeReady(Func<Sprite, int, int, bool, bool> takes, out Sprite? sprite, out Raylib_cs.Image image, out bool requested)
    {
        lock (_gate)
        {
            requested = true;
            if (_ready.Count > 0 && TryTakeReady(takes, requested, out sprite, out image)) return true;
            requested = false;
            if (_ready.Count > 0 && TryTakeReady(takes, requested, out sprite, out image)) return true;
        }
        sprite = null;
        image = default;
        return false;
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
        foreach (var image in _toFree) Rl.UnloadImage(image);
        _ready.Clear();
        _toFree.Clear();
    }

    /// <summary>The sprite's size drawn at <paramref name="scale"/> of its file, never above the file's own.</summary>
    public static (int Width, int Height) ScaledSize(Sprite sprite, float scale) => scale >= 1f
        ? (sprite.Width, sprite.Height)
        : (Math.Max(1, (int)MathF.Ceiling(sprite.Width * scale)), Math.Max(1, (int)MathF.Ceiling(sprite.Height * scale)));

    /// <summary>Whether the picture was made at the size pictures of its kind are drawn at, once that is known.</summary>
    private bool AtDrawnSize(Sprite sprite, Raylib_cs.Image image) =>
        _drawnScales.ContainsKey((sprite.Width, sprite.Height)) && TargetSize(sprite) == (image.Width, image.Height);

    private (int Width, int Height) TargetSize(Sprite sprite) =>
        _drawnScales.TryGetValue((sprite.Width, sprite.Height), out var scale) ? ScaledSize(sprite, scale) : (sprite.Width, sprite.Height);

    private bool TryTakeReady(Func<Sprite, int, int, bool, bool> takes, bool requested, out Sprite? sprite, out Raylib_cs.Image image)
    {
        foreach (var (candidate, decoded) in _ready)
        {
            if (_requested.ContainsKey(candidate) != requested || (!requested && !AtDrawnSize(candidate, decoded))) continue;
            if (!takes(candidate, decoded.Width, decoded.Height, requested)) continue;
            _ready.Remove(candidate);
            _requested.Remove(candidate);
            sprite = candidate;
            image = decoded;
            return true;
        }
        sprite = null;
        image = default;
        return false;
    }

    private void RemakeAheadAtDrawnSize((int Width, int Height) fileSize)
    {
        for (var node = _queue.First; node is not null; node = node.Next)
        {
            var sprite = node.Value.Sprite;
            if ((sprite.Width, sprite.Height) == fileSize && !_requested.ContainsKey(sprite)) node.Value = (sprite, TargetSize(sprite).Width, TargetSize(sprite).Height);
        }
        foreach (var (sprite, image) in _ready)
            if ((sprite.Width, sprite.Height) == fileSize && !_requested.ContainsKey(sprite) && TargetSize(sprite) != (image.Width, image.Height)) _remade.Add(sprite);
        foreach (var sprite in _remade)
        {
            _toFree.Add(_ready[sprite]);
            _ready.Remove(sprite);
            var (width, height) = TargetSize(sprite);
            _queue.AddLast((sprite, width, height));
        }
        _remade.Clear();
        Monitor.PulseAll(_gate);
    }

    private LinkedListNode<(Sprite Sprite, int Width, int Height)>? FindQueued(Sprite sprite)
    {
        for (var node = _queue.First; node is not null; node = node.Next)
            if (node.Value.Sprite == sprite) return node;
        return null;
    }

    private void RemoveQueued(Sprite sprite)
    {
        if (FindQueued(sprite) is { } node) _queue.Remove(node);
    }

    private void Work()
    {
        while (true)
        {
            (Sprite Sprite, int Width, int Height) next;
            lock (_gate)
            {
                while (_queue.Count == 0 && _toFree.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_stopping) return;
                (_toFree, _freeing) = (_freeing, _toFree);
            }
            // Outside the lock, so the main thread never waits for it.
            foreach (var unwanted in _freeing) Rl.UnloadImage(unwanted);
            _freeing.Clear();
            lock (_gate)
            {
                if (_queue.Count == 0 || _stopping) continue;
                next = _queue.First!.Value;
                _queue.RemoveFirst();
                _decoding = next;
            }
            var image = Decode(next.Sprite.FilePath!, (next.Width, next.Height));
            lock (_gate)
            {
                _decoding = default;
                var size = (next.Width, next.Height);
                var asked = _requested.TryGetValue(next.Sprite, out var requested);
                // A picture asked for again at another size meanwhile waits for that one.
                var keep = !_stopping && (asked ? requested == size : _wanted.Contains(next.Sprite));
                // One asked for ahead whose drawn size came to be known meanwhile is made again at it.
                var remake = keep && !asked && TargetSize(next.Sprite) != size;
                if (image is { } decoded)
                {
                    if (keep && !remake && !_ready.ContainsKey(next.Sprite)) _ready[next.Sprite] = decoded;
                    else Rl.UnloadImage(decoded);
                }
                else if (asked && requested == size)
                {
                    _requested.Remove(next.Sprite);
                    _failed.Add(next.Sprite);
                }
                if (remake) _queue.AddLast((next.Sprite, TargetSize(next.Sprite).Width, TargetSize(next.Sprite).Height));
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
