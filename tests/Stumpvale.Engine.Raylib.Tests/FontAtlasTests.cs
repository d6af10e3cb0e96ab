/*
 * Packs the shipped Lato fonts with FontAtlas.Pack at several sizes and checks the layout of the
 * glyph rectangles and the coverage bytes of the atlas. The rectangles come back in the order of
 * the codepoints passed in, so an index into FontCharset.Codepoints finds the rectangle of a
 * character. Pack hands over an image, glyph data and a rectangle array in native memory, and the
 * tests free all three in a finally block. A file that is no font must give an image without data.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib.Tests;

public class FontAtlasTests
{
    [Theory]
    [InlineData("Lato-Regular.ttf", 10)]
    [InlineData("Lato-Bold.ttf", 14)]
    [InlineData("Lato-Bold.ttf", 26)]
    [InlineData("Lato-Black.ttf", 48)]
    [InlineData("Lato-Black.ttf", 96)]
    [InlineData("Lato-Black.ttf", FontCache.MaxPixelSize)]
    public unsafe void Every_glyph_is_packed_inside_the_cropped_atlas_and_apart_from_the_others(string file, int pixelSize)
    {
        var codepoints = FontCharset.Codepoints;
        var atlas = FontAtlas.Pack(Path.Combine(AppContext.BaseDirectory, "Fonts", file), pixelSize, codepoints, out var recs, out var glyphs);
        try
        {
            // Checked first, since the rectangles mean nothing when no atlas was made.
            Assert.True(atlas.Data is not null, "the font was not packed");
            const int Pad = FontAtlas.GlyphPadding;
            var placed = new List<Rectangle>();
            for (var i = 0; i < codepoints.Length; i++)
            {
                var rec = recs[i];
                // The padding is needed on all four sides, so a glyph may start no nearer than Pad
                // to the left and top edges and must end at least Pad before the right and bottom
                // ones.
                Assert.True(rec.X >= Pad && rec.Y >= Pad && rec.X + rec.Width + Pad <= atlas.Width && rec.Y + rec.Height + Pad <= atlas.Height,
                    $"glyph U+{codepoints[i]:X4} at {rec.X},{rec.Y} {rec.Width}x{rec.Height} leaves the {atlas.Width}x{atlas.Height} atlas or its padding");
                // A glyph without area must still lie within the bounds above, but it covers no
                // texels and so cannot crowd another.
                if (rec.Width <= 0 || rec.Height <= 0) continue;
                // Two glyphs are too close only when the gap is under Pad on both axes; a full gap
                // on one axis is enough. A glyph 10 wide at X = 5 lets a neighbour in the same
                // rows start at 15 + Pad.
                foreach (var other in placed)
                    Assert.False(rec.X < other.X + other.Width + Pad && other.X < rec.X + rec.Width + Pad
                                 && rec.Y < other.Y + other.Height + Pad && other.Y < rec.Y + rec.Height + Pad,
                        $"glyph U+{codepoints[i]:X4} is closer than {Pad} px to another glyph");
                placed.Add(rec);
            }
            // Guards against a layout that passes because its rectangles are all empty: at 48 px
            // the W must be wider than 24.
            Assert.True(recs[Array.IndexOf(codepoints, 'W')].Width > pixelSize / 2, "a wide letter came out empty");
        }
        finally
        {
            Rl.UnloadImage(atlas);
            Rl.UnloadFontData(glyphs, codepoints.Length);
            Rl.MemFree(recs);
        }
    }

    [Theory]
    [InlineData("Lato-Regular.ttf", 18)]
    [InlineData("Lato-Black.ttf", 48)]
    public unsafe void The_atlas_holds_one_byte_of_coverage_a_texel_solid_in_the_glyphs_and_clear_around_them(string file, int pixelSize)
    {
        var codepoints = FontCharset.Codepoints;
        var atlas = FontAtlas.Pack(Path.Combine(AppContext.BaseDirectory, "Fonts", file), pixelSize, codepoints, out var recs, out var glyphs);
        try
        {
            // The span below relies on this format: one byte a texel makes the image exactly width
            // times height bytes long.
            Assert.Equal(PixelFormat.UncompressedGrayscale, atlas.Format);
            var coverage = new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height);
            // Marks the texels that belong to some glyph, row by row as in the image, so that x,y
            // is found at y * width + x.
            var inGlyph = new bool[coverage.Length];
            for (var i = 0; i < codepoints.Length; i++)
                for (var y = (int)recs[i].Y; y < (int)(recs[i].Y + recs[i].Height); y++)
                    for (var x = (int)recs[i].X; x < (int)(recs[i].X + recs[i].Width); x++)
                        inGlyph[y * atlas.Width + x] = true;
            for (var i = 0; i < coverage.Length; i++)
                Assert.True(inGlyph[i] || coverage[i] == 0, $"texel {i % atlas.Width},{i / atlas.Width} outside every glyph is covered ({coverage[i]})");

            var w = recs[Array.IndexOf(codepoints, 'W')];
            var solidest = 0;
            for (var y = (int)w.Y; y < (int)(w.Y + w.Height); y++)
                for (var x = (int)w.X; x < (int)(w.X + w.Width); x++)
                    solidest = Math.Max(solidest, coverage[y * atlas.Width + x]);
            // The limit is a little under 255, so slight rounding in the rasteriser does not fail
            // the test while faint strokes do.
            Assert.True(solidest >= 250, $"the strokes of 'W' reach only {solidest} of 255");
        }
        finally
        {
            Rl.UnloadImage(atlas);
            Rl.UnloadFontData(glyphs, codepoints.Length);
            Rl.MemFree(recs);
        }
    }

    [Fact]
    public unsafe void A_file_that_is_not_a_font_packs_nothing()
    {
        // The random part of the name keeps test runs at the same time from sharing the file.
        var path = Path.Combine(Path.GetTempPath(), $"not-a-font-{Guid.NewGuid():N}.ttf");
        File.WriteAllText(path, "plain text, no glyphs here");
        try
        {
            var atlas = FontAtlas.Pack(path, 20, FontCharset.Codepoints, out _, out _);
            Assert.True(atlas.Data is null);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
