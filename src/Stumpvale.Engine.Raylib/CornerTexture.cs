using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// A white disc made once and drawn as a nine-patch: its quarters are anti-aliased rounded corners of any radius, so
/// rounded shapes have smooth edges without multisampling.
/// </summary>
internal sealed class CornerTexture : IDisposable
{
    /// <summary>Half the size of the texture: the corner part of its nine-patch, in texels.</summary>
    public const int Half = 64;

    private const int Size = 2 * Half;
    private const int Samples = 4;

    /// <summary>Texels wholly inside the disc, around its middle.</summary>
    private static readonly Rectangle Solid = new(Half - 4, Half - 4, 8, 8);

    private Texture2D? _texture;
    private bool _usedForShapes;

    /// <summary>The texture, made the first time a rounded shape is drawn.</summary>
    public Texture2D Texture => _texture ??= Make();

    public static NPatchInfo Patch => new()
    {
        Source = new Rectangle(0f, 0f, Size, Size),
        Left = Half,
        Top = Half,
        Right = Half,
        Bottom = Half,
        Layout = NPatchLayout.NinePatch,
    };

    /// <summary>
    /// Lets Raylib's own shapes (plain rectangles, outlines) sample the disc's solid middle, so that shapes and sprites
    /// share one texture set-up and the software renderer compiles fewer shader variants (a few megabytes each).
    /// </summary>
    public void UseForShapes()
    {
        if (_usedForShapes) return;
        _usedForShapes = true;
        Rl.SetShapesTexture(Texture, Solid);
    }

    public void Dispose()
    {
        if (_usedForShapes) Rl.SetShapesTexture(default, default);
        _usedForShapes = false;
        if (_texture is { } texture) Rl.UnloadTexture(texture);
        _texture = null;
    }

    /// <summary>The disc's coverage, one byte a texel, with every smaller level after it.</summary>
    public static byte[] Coverage()
    {
        var level = new byte[Size * Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                level[y * Size + x] = (byte)MathF.Round(CoverageAt(x, y) * 255f);
        return MipChain.Of(level, Size);
    }

    /// <summary>How much of the texel at (x, y) the disc of radius <see cref="Half"/> covers, from a grid of samples.</summary>
    private static float CoverageAt(int x, int y)
    {
        var inside = 0;
        for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
            {
                var dx = x + (i + 0.5f) / Samples - Half;
                var dy = y + (j + 0.5f) / Samples - Half;
                if (dx * dx + dy * dy <= Half * Half) inside++;
            }
        return inside / (float)(Samples * Samples);
    }

    /// <summary>
    /// Uploads the disc with its mipmaps made here: the driver's own mipmap making draws with shaders of its own,
    /// which the software renderer compiles on the spot, and the first frame would wait for them.
    /// </summary>
    private static unsafe Texture2D Make()
    {
        var coverage = Coverage();
        var pixels = new byte[coverage.Length * 4];
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels[4 * i] = pixels[4 * i + 1] = pixels[4 * i + 2] = 255;
            pixels[4 * i + 3] = coverage[i];
        }
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data, Width = Size, Height = Size, Mipmaps = MipChain.Levels(Size), Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
