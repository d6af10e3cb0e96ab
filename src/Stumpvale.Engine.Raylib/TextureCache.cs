using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Sprite textures, loaded the first time a sprite is drawn and kept per sprite. Mipmaps with trilinear filtering
/// keep downscaled pictures smooth without shimmering; clamped edges keep filtering from bleeding across borders.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly ILog _log;
    private readonly Dictionary<Sprite, Texture2D> _textures = [];

    public TextureCache(ILog log) => _log = log;

    /// <summary>The sprite's texture; false (once warned) when its file cannot be loaded.</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (!_textures.TryGetValue(sprite, out texture))
        {
            texture = Load(sprite);
            _textures[sprite] = texture;
        }
        return texture.Id != 0;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture.Id != 0) Rl.UnloadTexture(texture);
        _textures.Clear();
    }

    private Texture2D Load(Sprite sprite)
    {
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
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
