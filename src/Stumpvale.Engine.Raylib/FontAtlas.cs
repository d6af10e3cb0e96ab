using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Loads a TTF at one pixel size into a tightly packed atlas. Raylib's own loader sizes the atlas to a power of two
/// with wide padding and packs it in plain rows, so most of it is empty; here the glyphs are skyline-packed with a
/// thin gap and the atlas is cut to the rows they fill, about a third of the memory for the same glyphs. The atlas
/// keeps one byte a texel, the glyphs' coverage, where Raylib's keeps a constant grey beside it.
/// </summary>
internal static class FontAtlas
{
    /// <summary>Transparent pixels around every glyph: enough that filtering never picks up a neighbour.</summary>
    public const int GlyphPadding = 2;

    private const int SkylinePacking = 1;

    /// <summary>The font, or the default (invalid) font when the file cannot be read or parsed or the atlas not made.</summary>
    public static Font Load(string path, int pixelSize, int[] codepoints) => Upload(PackFont(path, pixelSize, codepoints));

    /// <summary>
    /// Rasterises and packs the font on the CPU, touching no graphics state, so it may run off the main thread;
    /// <see cref="Upload"/> then makes the font of it.
    /// </summary>
    public static unsafe PackedFont PackFont(string path, int pixelSize, int[] codepoints)
    {
        var atlas = Pack(path, pixelSize, codepoints, out var recs, out var glyphs);
        return new PackedFont(atlas, pixelSize, codepoints.Length, (nint)recs, (nint)glyphs);
    }

    /// <summary>The packed font's atlas as a texture, the image let go; the default (invalid) font when there is none.</summary>
    public static unsafe Font Upload(PackedFont packed)
    {
        var atlas = packed.Atlas;
        if (atlas.Data is null) return default;
        var texture = CoverageTexture.Load(atlas);
        Rl.UnloadImage(atlas);
        var font = new Font
        {
            BaseSize = packed.PixelSize,
            GlyphCount = packed.GlyphCount,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = (Rectangle*)packed.Recs,
            Glyphs = (GlyphInfo*)packed.Glyphs,
        };
        if (Rl.IsTextureValid(texture)) return font;
        Rl.UnloadFont(font);
        return default;
    }

    /// <summary>
    /// The font's glyph metrics with no texture, which needs no window: for laying text out exactly as it would be
    /// drawn. The default (invalid) font when the file cannot be read or parsed.
    /// </summary>
    public static unsafe Font LoadMetrics(string path, int pixelSize, int[] codepoints)
    {
        var atlas = Pack(path, pixelSize, codepoints, out var recs, out var glyphs);
        if (atlas.Data is null) return default;
        Rl.UnloadImage(atlas);
        return new Font { BaseSize = pixelSize, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
    }

    /// <summary>
    /// Rasterises and packs the glyphs on the CPU: the cropped atlas image of the glyphs' coverage, one byte a texel
    /// (empty when the file cannot be read or parsed), with each glyph's place in it and its metrics, both owned by Raylib.
    /// </summary>
    public static unsafe Raylib_cs.Image Pack(string path, int pixelSize, int[] codepoints, out Rectangle* recs, out GlyphInfo* glyphs)
    {
        recs = null;
        glyphs = null;
        var dataSize = 0;
        var fileData = Rl.LoadFileData(path, ref dataSize);
        if (fileData is null) return default;
        if (!IsFontFile(new ReadOnlySpan<byte>(fileData, dataSize)))
        {
            Rl.UnloadFileData(fileData);
            return default;
        }
        fixed (int* requested = codepoints)
            glyphs = Rl.LoadFontData(fileData, dataSize, pixelSize, requested, codepoints.Length, FontType.Default);
        Rl.UnloadFileData(fileData);
        if (glyphs is null) return default;

        Rectangle* packed;
        var atlas = Rl.GenImageFontAtlas(glyphs, &packed, codepoints.Length, pixelSize, GlyphPadding, SkylinePacking);
        recs = packed;
        DropGlyphPictures(glyphs, codepoints.Length);
        Rl.ImageCrop(ref atlas, UsedArea(packed, codepoints.Length, atlas.Width, atlas.Height));
        return CoverageOf(atlas);
    }

    /// <summary>The alpha of Raylib's grey-and-alpha atlas, whose grey is always white, as an image of its own; the atlas is let go.</summary>
    private static unsafe Raylib_cs.Image CoverageOf(Raylib_cs.Image atlas)
    {
        if (atlas.Data is null) return atlas;
        var texels = atlas.Width * atlas.Height;
        var coverage = (byte*)Rl.MemAlloc((uint)texels);
        var pairs = (byte*)atlas.Data;
        for (var i = 0; i < texels; i++) coverage[i] = pairs[2 * i + 1];
        var image = new Raylib_cs.Image { Data = coverage, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        Rl.UnloadImage(atlas);
        return image;
    }

    /// <summary>
    /// The rasteriser trusts its input and crashes on a file that is not a font, so a damaged or misnamed file is
    /// turned away by its signature: TrueType outlines (version 1.0 or 'true') or CFF outlines ('OTTO').
    /// </summary>
    private static bool IsFontFile(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && (data[..4].SequenceEqual((ReadOnlySpan<byte>)[0, 1, 0, 0]) || data[..4].SequenceEqual("true"u8) || data[..4].SequenceEqual("OTTO"u8));

    /// <summary>The top-left part of the atlas that holds every glyph with its padding.</summary>
    private static unsafe Rectangle UsedArea(Rectangle* recs, int count, int atlasWidth, int atlasHeight)
    {
        float right = 0f, bottom = 0f;
        for (var i = 0; i < count; i++)
        {
            right = MathF.Max(right, recs[i].X + recs[i].Width);
            bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height);
        }
        return new Rectangle(0f, 0f, MathF.Min(atlasWidth, right + GlyphPadding), MathF.Min(atlasHeight, bottom + GlyphPadding));
    }

    /// <summary>
    /// The glyphs' own pictures are only needed to build the atlas (Raylib would keep them for drawing text into
    /// images on the CPU, which the game never does). Unloading the font later skips the emptied ones.
    /// </summary>
    private static unsafe void DropGlyphPictures(GlyphInfo* glyphs, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
    }
}
