using Stumpvale.Engine;

namespace Stumpvale.Game.Core;

/// <summary>Finds a loaded player picture by its exact name: ordinal, case-sensitive, no trimming, no extension.</summary>
internal static class PlayerPictures
{
    /// <summary>The first sprite named exactly <paramref name="name"/>; null when there is none, so the picture stays empty.</summary>
    public static Sprite? Find(Sprite[]? sprites, string? name)
    {
        if (sprites is null || name is null) return null;
        foreach (var sprite in sprites)
            if (string.Equals(sprite.Name, name, StringComparison.Ordinal)) return sprite;
        return null;
    }
}
