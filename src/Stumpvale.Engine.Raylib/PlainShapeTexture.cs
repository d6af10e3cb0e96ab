using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// A white texture set up as the pictures are (four bytes a texel, sides not a power of two, plain filtering, clamped
/// edges, no mipmaps), for Raylib's own shapes on the first frame: they then share the pictures' shader variant, so
/// a driver whose shader cache is empty compiles one fewer before anything is shown. The rounded corner takes over
/// from the next frame.
/// </summary>
internal sealed class PlainShapeTexture : IDisposable
{
    private const int Size = 3;

    private static readonly Rectangle Middle = new(1, 1, 1, 1);

    private Texture2D? _texture;

    public void UseForShapes()
    {
        _texture ??= Make();
        Rl.SetShapesTexture(_texture.Value, Middle);
    }

    /// <summary>Hands Raylib's shapes back to its own texture first, in case no other took them over.</summary>
    public void Dispose()
    {
        if (_texture is not { } texture) return;
        Rl.SetShapesTexture(default, default);
        Rl.UnloadTexture(texture);
        _texture = null;
    }

    private static Texture2D Make()
    {
        var image = Rl.GenImageColor(Size, Size, Raylib_cs.Color.White);
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
