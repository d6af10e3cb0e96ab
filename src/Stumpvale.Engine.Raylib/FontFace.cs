using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// One loaded font at one pixel size, with its glyph advances at hand so that text is measured exactly as Raylib
/// places it: the glyph's advance (or its atlas width when it has none) times size over base size, plus spacing.
/// </summary>
internal sealed class FontFace
{
    private const int FallbackCodepoint = '?';

    private readonly Dictionary<int, float> _advances = [];
    private readonly float _fallbackAdvance;

    private readonly bool _hasTexture;

    public unsafe FontFace(Font font, bool isBuiltIn, bool hasTexture = true)
    {
        Font = font;
        IsBuiltIn = isBuiltIn;
        _hasTexture = hasTexture;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            _advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        _fallbackAdvance = _advances.TryGetValue(FallbackCodepoint, out var fallback) ? fallback : font.BaseSize / 2f;
    }

    public Font Font { get; }

    /// <summary>Raylib's own font, used when a TTF cannot be loaded; it is never unloaded here.</summary>
    public bool IsBuiltIn { get; }

    public int BaseSize => Font.BaseSize;

    /// <summary>False once the cache has unloaded it; layouts holding it must be rebuilt.</summary>
    public bool IsLoaded { get; private set; } = true;

    public long LastUsedFrame { get; set; }

    /// <summary>The window scale the face was last drawn at.</summary>
    public float LastUsedScale { get; set; }

    /// <summary>The built-in bitmap font has tight glyphs and needs a gap between them; TTF advances already include it.</summary>
    public float Spacing(float size) => IsBuiltIn ? size / 10f : 0f;

    /// <summary>How far the pen moves for <paramref name="codepoint"/> drawn at <paramref name="size"/> pixels.</summary>
    public float Advance(int codepoint, float size)
    {
        var advance = _advances.TryGetValue(codepoint, out var known) ? known : _fallbackAdvance;
        return advance * size / Font.BaseSize + Spacing(size);
    }

    /// <summary>Frees the atlas; the built-in font belongs to Raylib and stays.</summary>
    public void Unload()
    {
        if (!IsLoaded || IsBuiltIn) return;
        IsLoaded = false;
        if (_hasTexture)
        {
            Raylib_cs.Raylib.UnloadFont(Font);
            return;
        }
        unsafe
        {
            Raylib_cs.Raylib.UnloadFontData(Font.Glyphs, Font.GlyphCount);
            Raylib_cs.Raylib.MemFree(Font.Recs);
        }
    }
}
