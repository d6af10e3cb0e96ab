namespace Stumpvale.Engine.Raylib;

/// <summary>A font rasterised and packed on the CPU, not yet uploaded: its atlas and the glyph tables Raylib owns.</summary>
internal readonly record struct PackedFont(Raylib_cs.Image Atlas, int PixelSize, int GlyphCount, nint Recs, nint Glyphs);
