using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Sprite textures, loaded the first time a sprite is drawn. A texture gets mipmaps (and trilinear filtering) only
/// once it is drawn at less than <see cref="MipmapBelowScale"/> of its size, where plain filtering starts to
/// shimmer; the backdrop and other large pictures never pay for them. Clamped edges keep filtering from bleeding
/// across borders. Past <see cref="BudgetBytes"/>, textures not drawn for a couple of seconds are unloaded, so a
/// long run through the player cards does not keep every card it has shown.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const float MipmapBelowScale = 0.6f;
    private const long BudgetBytes = 12L * 1024 * 1024;
    private const long KeepFrames = 120;
    private const int CheckEveryFrames = 60;
    private const int BytesPerPixel = 4;

    private readonly ILog _log;
    private readonly Dictionary<Sprite, Texture2D> _textures = [];
    private readonly RecentUseBudget<Sprite> _budget = new(BudgetBytes, KeepFrames);
    private readonly List<Sprite> _leaving = [];

    public TextureCache(ILog log) => _log = log;

    /// <summary>The sprite's texture; false (once warned) when its file cannot be loaded.</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (!_textures.TryGetValue(sprite, out texture))
        {
            texture = Load(sprite);
            _textures[sprite] = texture;
        }
        if (texture.Id == 0) return false;
        _budget.Use(sprite, BytesOf(texture));
        return true;
    }

    /// <summary>Gives the texture mipmaps the first time it is drawn at under <see cref="MipmapBelowScale"/> (drawn pixels per texture pixel).</summary>
    public void PrepareForScale(Sprite sprite, ref Texture2D texture, float drawnScale)
    {
        if (drawnScale >= MipmapBelowScale || texture.Mipmaps > 1) return;
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures[sprite] = texture;
        _budget.Use(sprite, BytesOf(texture));
    }

    /// <summary>Called once a frame: unloads what the budget lets go.</summary>
    public void EndFrame()
    {
        _budget.EndFrame();
        if (_budget.Frame % CheckEveryFrames != 0) return;
        _budget.TakeItemsToUnload(_leaving);
        foreach (var sprite in _leaving)
        {
            Rl.UnloadTexture(_textures[sprite]);
            _textures.Remove(sprite);
        }
        _leaving.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture.Id != 0) Rl.UnloadTexture(texture);
        _textures.Clear();
        _budget.Clear();
    }

    /// <summary>What the texture takes in video memory: four bytes a pixel, a third more with mipmaps.</summary>
    private static long BytesOf(Texture2D texture)
    {
        var bytes = (long)texture.Width * texture.Height * BytesPerPixel;
        return texture.Mipmaps > 1 ? bytes * 4 / 3 : bytes;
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
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
