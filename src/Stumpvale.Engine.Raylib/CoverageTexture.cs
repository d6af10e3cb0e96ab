using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// A texture of one byte a texel that holds coverage only, sampled as white with the coverage as its alpha: what
/// Raylib's grey-and-alpha textures give for text, in half the memory. Where the driver cannot be told to sample it
/// so, it is uploaded as grey and alpha after all.
/// </summary>
internal static class CoverageTexture
{
    private const int SwizzleRed = 0x8E42;
    private const int SwizzleGreen = 0x8E43;
    private const int SwizzleBlue = 0x8E44;
    private const int SwizzleAlpha = 0x8E45;
    private const int One = 1;
    private const int Red = 0x1903;

    private static bool _swizzleMissing;

    /// <summary>The coverage (a grayscale image) as a texture; an invalid one when the upload fails. The image stays the caller's.</summary>
    public static unsafe Texture2D Load(Raylib_cs.Image coverage)
    {
        if (!_swizzleMissing)
        {
            var id = Rlgl.LoadTexture(coverage.Data, coverage.Width, coverage.Height, PixelFormat.UncompressedGrayscale, 1);
            if (id != 0 && SampleAsWhiteWithAlpha(id))
                return new Texture2D { Id = id, Width = coverage.Width, Height = coverage.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            if (id != 0) Rlgl.UnloadTexture(id);
        }
        return LoadAsGreyAndAlpha(coverage);
    }

    private static bool SampleAsWhiteWithAlpha(uint id)
    {
        try
        {
            Rlgl.EnableTexture(id);
            GlCalls.TexParameter(GlCalls.Texture2D, SwizzleRed, One);
            GlCalls.TexParameter(GlCalls.Texture2D, SwizzleGreen, One);
            GlCalls.TexParameter(GlCalls.Texture2D, SwizzleBlue, One);
            GlCalls.TexParameter(GlCalls.Texture2D, SwizzleAlpha, Red);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _swizzleMissing = true;
            return false;
        }
        finally
        {
            Rlgl.DisableTexture();
        }
    }

    private static unsafe Texture2D LoadAsGreyAndAlpha(Raylib_cs.Image coverage)
    {
        var texels = coverage.Width * coverage.Height;
        var source = (byte*)coverage.Data;
        var pairs = new byte[2 * texels];
        for (var i = 0; i < texels; i++)
        {
            pairs[2 * i] = 255;
            pairs[2 * i + 1] = source[i];
        }
        fixed (byte* data = pairs)
        {
            var image = new Raylib_cs.Image { Data = data, Width = coverage.Width, Height = coverage.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            return Rl.LoadTextureFromImage(image);
        }
    }
}
