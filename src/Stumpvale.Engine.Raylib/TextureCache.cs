using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Sprite textures. The interface's own pictures (<see cref="Keep"/>) are loaded ahead, never unloaded, and get
/// mipmaps (and trilinear filtering) once drawn at less than <see cref="MipmapBelowScale"/> of their size, where plain
/// filtering starts to shimmer; the backdrop and other large pictures never pay for them. Other pictures, the player
/// cards, are decoded off the main thread at the size they are drawn at, so they need none. Clamped edges keep
/// filtering from bleeding across borders. Past <see cref="BudgetBytes"/>, cards not drawn for a couple of seconds are
/// unloaded, and any not drawn for five, so a long run through the cards does not keep every card it has shown.
/// Cards decoded ahead are uploaded ahead, one a frame and only while the budget has room for them beside the cards
/// used lately, so that the frame that first shows them only draws them; they stay until drawn while still wanted,
/// and one no longer wanted before it was drawn is unloaded at once.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const float MipmapBelowScale = 0.6f;
    private const long BudgetBytes = 4L * 1024 * 1024;
    private const long KeepFrames = 120;
    private const long DropFrames = 300;
    private const int CheckEveryFrames = 60;
    private const int BytesPerPixel = 4;
    private const int MipmapAheadUpTo = 1024;
    private const int GlTextureMagFilter = 0x2800;
    private const int GlTextureMinFilter = 0x2801;
    private const int GlLinear = 0x2601;

    private readonly ILog _log;
    private readonly Dictionary<Sprite, Texture2D> _textures = [];
    private readonly RecentUseBudget<Sprite> _budget = new(BudgetBytes, KeepFrames, DropFrames);
    private readonly List<Sprite> _leaving = [];
    private readonly HashSet<Sprite> _kept = [];
    private readonly Queue<Sprite> _toLoad = [];
    private readonly HashSet<Sprite> _trilinear = [];
    private readonly UploadsAhead<Sprite> _ahead;
    private readonly Func<Sprite, int, int, bool, bool> _takesAhead;
    private readonly Func<Sprite, bool> _stillWanted;
    private DecodedPictures? _decodedAhead;

    private readonly PicturePreparer? _preparer;

    public TextureCache(ILog log, PicturePreparer? preparer = null)
    {
        _log = log;
        _preparer = preparer;
        _ahead = new UploadsAhead<Sprite>(_budget);
        _takesAhead = TakesAhead;
        _stillWanted = sprite => _preparer!.IsWantedAhead(sprite);
        _preparer?.SkipWhen((sprite, width) => _textures.TryGetValue(sprite, out var texture) && texture.Id != 0 && texture.Width >= width);
    }

    /// <summary>
    /// The sprite's texture, when it can be drawn at <paramref name="fileScale"/> (window pixels per pixel of its
    /// file). A picture of the budget is decoded off the main thread at the size it is drawn at, so none needs
    /// mipmaps: until it is ready, false, and it is not drawn. False too (once warned) when its file cannot be loaded.
    /// </summary>
    public bool TryGet(Sprite sprite, float fileScale, out Texture2D texture)
    {
        if (!_textures.TryGetValue(sprite, out texture))
        {
            if (!TryLoad(sprite, fileScale, out texture)) return false;
            _textures[sprite] = texture;
        }
        if (texture.Id == 0) return false;
        if (_kept.Contains(sprite)) return true;
        _budget.Use(sprite, BytesOf(texture));
        _ahead.Drawn(sprite);
        return true;
    }

    /// <summary>
    /// Sprites that stay loaded for good, outside the budget: the interface's own pictures, which any screen may show.
    /// They are loaded ahead, one a frame, so that no screen waits for them when it first comes up; those
    /// <paramref name="decoded"/> holds are only uploaded, and what it still holds is let go with the cache.
    /// </summary>
    public void Keep(IEnumerable<Sprite> sprites, DecodedPictures? decoded = null)
    {
        foreach (var sprite in sprites)
            if (_kept.Add(sprite)) _toLoad.Enqueue(sprite);
        if (decoded is null) return;
        _decodedAhead?.Dispose();
        _decodedAhead = decoded;
    }

    /// <summary>
    /// Notes the scale a stretched picture is drawn at (window pixels per pixel of its texture) for the pictures of
    /// its size to come. A picture of the budget drawn well above or below the size it was decoded at is decoded
    /// again at the size now drawn, off the main thread; it is drawn as it is until that one is ready.
    /// </summary>
    public void NoteDrawnScale(Sprite sprite, ref Texture2D texture, float drawnScale)
    {
        if (_preparer is null || _kept.Contains(sprite) || sprite.Width <= 0) return;
        var fileScale = drawnScale * texture.Width / sprite.Width;
        _preparer.NoteDrawnScale(sprite, fileScale);
        if (!WantsRemaking(drawnScale, texture.Width, sprite.Width)) return;
        // The better one waits for a frame that uploads nothing else; this one is drawn meanwhile.
        if (!_ahead.MayUpload) return;
        switch (_preparer.TryTake(sprite, out var decoded))
        {
            case PictureState.Ready:
                var better = Upload(decoded);
                if (better.Id == 0) return;
                Rl.UnloadTexture(texture);
                texture = better;
                _textures[sprite] = texture;
                _budget.Use(sprite, BytesOf(texture));
                return;
            case PictureState.NotAsked:
                _preparer.Request(sprite, PicturePreparer.ScaledSize(sprite, fileScale));
                return;
        }
    }

    /// <summary>
    /// Gives a kept texture mipmaps the first time it is drawn at under <see cref="MipmapBelowScale"/> (drawn pixels
    /// per texture pixel); pictures of the budget are decoded smaller instead (<see cref="NoteDrawnScale"/>).
    /// </summary>
    public void PrepareForScale(Sprite sprite, ref Texture2D texture, float drawnScale)
    {
        if (drawnScale >= MipmapBelowScale || _trilinear.Contains(sprite)) return;
        if (_preparer is not null && !_kept.Contains(sprite)) return;
        if (texture.Mipmaps <= 1) AddMipmaps(sprite, ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        _trilinear.Add(sprite);
    }

    /// <summary>
    /// Called once a frame, drawn or resting: loads one picture ahead, when this frame loaded none, and unloads what
    /// the budget lets go.
    /// </summary>
    public void EndFrame()
    {
        if (_toLoad.TryDequeue(out var ahead)) LoadAhead(ahead);
        else if (_ahead.MayUpload) UploadOneReady();
        _ahead.EndFrame();
        _budget.EndFrame();
        if (_budget.Frame % CheckEveryFrames != 0) return;
        if (_preparer is not null) _ahead.KeepWanted(_stillWanted, _leaving);
        _budget.TakeItemsToUnload(_leaving);
        UnloadLeaving();
    }

    private void UnloadLeaving()
    {
        foreach (var sprite in _leaving)
        {
            Rl.UnloadTexture(_textures[sprite]);
            _textures.Remove(sprite);
            _trilinear.Remove(sprite);
        }
        _leaving.Clear();
    }

    public void Dispose()
    {
        _decodedAhead?.Dispose();
        _decodedAhead = null;
        foreach (var texture in _textures.Values)
            if (texture.Id != 0) Rl.UnloadTexture(texture);
        _textures.Clear();
        _trilinear.Clear();
        _ahead.Clear();
        _budget.Clear();
    }

    /// <summary>
    /// Uploads one card the worker has made ready: one asked for by a frame that waits to draw it, or else one asked
    /// for ahead that fits in the budget beside the cards used lately. Only cards not drawn for a while are let go
    /// for it, never one on screen or held ahead; when there is no such room it waits in the worker's hands, to be
    /// uploaded when drawn.
    /// </summary>
    private void UploadOneReady()
    {
        if (_preparer is null || !_preparer.TryTakeReady(_takesAhead, out var sprite, out var decoded, out var requested)) return;
        if (!requested)
        {
            _ahead.MakeRoomFor((long)decoded.Width * decoded.Height * BytesPerPixel, _leaving);
            UnloadLeaving();
        }
        var texture = Upload(decoded);
        // As when drawn: a picture that cannot be uploaded is loaded from its file.
        if (texture.Id == 0) texture = LoadFile(sprite!);
        _textures[sprite!] = texture;
        if (texture.Id == 0) return;
        _budget.Use(sprite!, BytesOf(texture));
        if (!requested && _preparer.IsWantedAhead(sprite!)) _ahead.Hold(sprite!);
    }

    private bool TakesAhead(Sprite sprite, int width, int height, bool requested) =>
        !_textures.ContainsKey(sprite) && !_kept.Contains(sprite) && (requested || _ahead.MayUploadAhead((long)width * height * BytesPerPixel));

    /// <summary>
    /// A kept picture, loaded ahead with its mipmaps made (unless it is as large as a screen), so none is made on the
    /// frame that first draws it small; it is filtered as before until it is drawn small.
    /// </summary>
    private void LoadAhead(Sprite sprite)
    {
        if (!TryGet(sprite, 1f, out var texture) || texture.Mipmaps > 1) return;
        if (Math.Max(texture.Width, texture.Height) <= MipmapAheadUpTo) AddMipmaps(sprite, ref texture);
    }

    private void AddMipmaps(Sprite sprite, ref Texture2D texture)
    {
        Rl.GenTextureMipmaps(ref texture);
        // Plain filtering that leaves the mipmaps alone until the texture is drawn small (Raylib's bilinear would
        // pick among them).
        Rlgl.TextureParameters(texture.Id, GlTextureMinFilter, GlLinear);
        Rlgl.TextureParameters(texture.Id, GlTextureMagFilter, GlLinear);
        _textures[sprite] = texture;
        if (!_kept.Contains(sprite)) _budget.Use(sprite, BytesOf(texture));
    }

    /// <summary>Whether a picture drawn at <paramref name="drawnScale"/> of its pixels is better decoded again at the size drawn.</summary>
    private static bool WantsRemaking(float drawnScale, int width, int fileWidth) =>
        (drawnScale > 1.02f && width < fileWidth) || drawnScale < MipmapBelowScale;

    /// <summary>What the texture takes in video memory: four bytes a pixel, a third more with mipmaps.</summary>
    private static long BytesOf(Texture2D texture)
    {
        var bytes = (long)texture.Width * texture.Height * BytesPerPixel;
        return texture.Mipmaps > 1 ? bytes * 4 / 3 : bytes;
    }

    /// <summary>
    /// The texture of a sprite not loaded yet; false while a picture of the budget is being decoded (it is asked for
    /// at the size drawn the first time). Kept sprites, and any whose decoding failed, are loaded from their file here.
    /// </summary>
    private bool TryLoad(Sprite sprite, float fileScale, out Texture2D texture)
    {
        texture = default;
        if (_preparer is not null && !_kept.Contains(sprite))
        {
            // Cards that came late, asked for by the frames that draw them, come one a frame.
            if (!_ahead.MayUpload && _preparer.IsRequested(sprite)) return false;
            _preparer.NoteDrawnScale(sprite, fileScale);
            var drawnSize = PicturePreparer.ScaledSize(sprite, fileScale);
            switch (_preparer.TryTake(sprite, out var decoded))
            {
                case PictureState.Ready when !WantsRemaking(fileScale * sprite.Width / decoded.Width, decoded.Width, sprite.Width):
                    texture = Upload(decoded);
                    if (texture.Id != 0) return true;
                    break;
                case PictureState.Ready:
                    // Made before the size drawn was known: made again at it rather than uploaded twice.
                    _preparer.Release(decoded);
                    _preparer.Request(sprite, drawnSize);
                    return false;
                case PictureState.Pending:
                    // Now waited for: first in line, at the size drawn, and then one a frame.
                    _preparer.Request(sprite, drawnSize);
                    return false;
                case PictureState.NotAsked when _preparer.Request(sprite, drawnSize):
                    return false;
            }
        }
        texture = LoadFile(sprite);
        return true;
    }

    /// <summary>The decoded picture as a texture, the image let go off the main thread; an empty texture when the upload fails.</summary>
    private Texture2D Upload(Raylib_cs.Image decoded)
    {
        _ahead.Uploaded();
        var texture = Rl.LoadTextureFromImage(decoded);
        _preparer!.Release(decoded);
        return Rl.IsTextureValid(texture) ? Configure(texture) : default;
    }

    private Texture2D LoadFile(Sprite sprite)
    {
        _ahead.Uploaded();
        if (_decodedAhead?.TryTake(sprite, out var decoded) == true) return UploadDecodedAhead(sprite, decoded);
        if (sprite.FilePath is null || !File.Exists(sprite.FilePath))
        {
            _log.Warning($"Sprite '{sprite.Name}' has no image file ('{sprite.FilePath}'); it is not drawn.");
            return default;
        }
        var texture = Rl.LoadTexture(sprite.FilePath);
        if (!Rl.IsTextureValid(texture))
        {
            _log.Warning($"Sprite '{sprite.Name}' could not be loaded from '{sprite.FilePath}'; it is not drawn.");
            return default;
        }
        return Configure(texture);
    }

    /// <summary>A picture decoded ahead as a texture; the image is let go off the main thread when there is a worker for it.</summary>
    private Texture2D UploadDecodedAhead(Sprite sprite, Raylib_cs.Image decoded)
    {
        var texture = Rl.LoadTextureFromImage(decoded);
        if (_preparer is null) Rl.UnloadImage(decoded);
        else _preparer.Release(decoded);
        if (Rl.IsTextureValid(texture)) return Configure(texture);
        _log.Warning($"Sprite '{sprite.Name}' could not be loaded from '{sprite.FilePath}'; it is not drawn.");
        return default;
    }

    private static Texture2D Configure(Texture2D texture)
    {
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
