/*
 * Loads three typefaces from the repository's font folder and owns them until Dispose. Load is the
 * way in, as the constructor is private, and a missing or unreadable file stops it with a
 * ContentToolException. Sized makes a font from a face.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Common;

/// <summary>The Lato faces the game ships, loaded from its resources so pictures match the game's text.</summary>
internal sealed class FontSet : IDisposable
{
    private FontSet(SKTypeface regular, SKTypeface bold, SKTypeface black)
    {
        Regular = regular;
        Bold = bold;
        Black = black;
    }

    public SKTypeface Regular { get; }

    public SKTypeface Bold { get; }

    public SKTypeface Black { get; }

    public static FontSet Load(RepositoryLayout layout) => new(
        LoadFace(layout, "Lato-Regular.ttf"),
        LoadFace(layout, "Lato-Bold.ttf"),
        LoadFace(layout, "Lato-Black.ttf"));

    /// <summary>
    /// Each call makes a new SKFont for the caller to dispose. With hinting off and subpixel
    /// placement on, glyphs keep their true outlines and can sit at fractional positions.
    /// </summary>
    public static SKFont Sized(SKTypeface face, float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.None,
    };

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
        Black.Dispose();
    }

    private static SKTypeface LoadFace(RepositoryLayout layout, string fileName)
    {
        var path = Path.Combine(layout.Fonts, fileName);
        if (!File.Exists(path))
        {
            throw new ContentToolException($"Missing {path}: run the 'fonts' step first.");
        }

        return SKTypeface.FromFile(path) ?? throw new ContentToolException($"{path} is not a font Skia can read.");
    }
}
