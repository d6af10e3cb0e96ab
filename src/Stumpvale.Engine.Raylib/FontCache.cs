using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Fonts by weight and pixel size, each rasterised at the size it is drawn so text is crisp at every window size.
/// Sizes drawn at the window's present scale stay loaded, so a screen that comes back finds its text ready; sizes
/// last drawn at another scale are unloaded once unused for a while, so resizing the window does not pile up atlases.
/// A weight whose file fails to load falls back to Raylib's built-in font, with one warning.
/// </summary>
internal sealed class FontCache : IDisposable
{
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 320;

    private const long UnusedFramesBeforeUnload = 120;

    private readonly string _fontFolder;
    private readonly ILog _log;
    private readonly Dictionary<(FontWeight Weight, int Size), FontFace> _faces = [];
    private readonly HashSet<FontWeight> _failedWeights = [];
    private FontFace? _builtIn;
    private (FontWeight Weight, int Size, Task<PackedFont> Packing)? _ahead;
    private long _frame;
    private float _scale;

    private readonly bool _metricsOnly;

    /// <param name="fontFolder">The folder holding the Lato TTF files.</param>
    /// <param name="log">Where a font that cannot be loaded is reported.</param>
    /// <param name="metricsOnly">Load the glyphs' metrics and no textures: text is laid out but cannot be drawn. Needs no window.</param>
    public FontCache(string fontFolder, ILog log, bool metricsOnly = false)
    {
        _fontFolder = fontFolder;
        _log = log;
        _metricsOnly = metricsOnly;
    }

    public static string FileNameOf(FontWeight weight) => weight switch
    {
        FontWeight.Bold => "Lato-Bold.ttf",
        FontWeight.Black => "Lato-Black.ttf",
        _ => "Lato-Regular.ttf",
    };

    public static int PixelSizeFor(float size) => Math.Clamp((int)MathF.Round(size), MinPixelSize, MaxPixelSize);

    public FontFace Get(FontWeight weight, int pixelSize)
    {
        if (_ahead is { } ahead && ahead.Weight == weight && ahead.Size == pixelSize) FinishAhead(wait: true);
        if (!_faces.TryGetValue((weight, pixelSize), out var face))
        {
            face = Load(weight, pixelSize);
            _faces[(weight, pixelSize)] = face;
        }
        Touch(face);
        return face;
    }

    public bool Has(FontWeight weight, int pixelSize) => _faces.ContainsKey((weight, pixelSize));

    /// <summary>Whether this size is being rasterised ahead.</summary>
    public bool IsLoadingAhead(FontWeight weight, int pixelSize) => _ahead is { } ahead && ahead.Weight == weight && ahead.Size == pixelSize;

    /// <summary>
    /// Loads a size ahead of its first label: rasterised off the main thread, uploaded on a later frame. False while
    /// another one is still on its way; true once this one is started, or needs nothing.
    /// </summary>
    public bool LoadAhead(FontWeight weight, int pixelSize)
    {
        FinishAhead(wait: false);
        if (_ahead is not null) return false;
        if (Has(weight, pixelSize) || _failedWeights.Contains(weight)) return true;
        var path = Path.Combine(_fontFolder, FileNameOf(weight));
        if (!File.Exists(path)) return true;
        _ahead = (weight, pixelSize, Task.Run(() => FontAtlas.PackFont(path, pixelSize, FontCharset.Codepoints)));
        return true;
    }

    /// <summary>Marks a face as drawn this frame, so it stays loaded.</summary>
    public void Touch(FontFace face)
    {
        face.LastUsedFrame = _frame;
        face.LastUsedScale = _scale;
    }

    /// <summary>The window scale of the frame being drawn.</summary>
    public void UseScale(float scale) => _scale = scale;

    /// <summary>Called once a frame: unloads the sizes of another window scale that no label has used lately.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (key, face) in _faces)
        {
            if (face.LastUsedScale == _scale || _frame - face.LastUsedFrame <= UnusedFramesBeforeUnload) continue;
            face.Unload();
            _faces.Remove(key);
        }
    }

    public void Dispose()
    {
        FinishAhead(wait: true);
        foreach (var face in _faces.Values) face.Unload();
        _faces.Clear();
    }

    /// <summary>Uploads the size packed ahead once it is ready (or, asked to wait, when it is).</summary>
    private void FinishAhead(bool wait)
    {
        if (_ahead is not { } ahead || (!wait && !ahead.Packing.IsCompleted)) return;
        _ahead = null;
        var key = (ahead.Weight, ahead.Size);
        var font = FontAtlas.Upload(ahead.Packing.Result);
        if (_faces.ContainsKey(key))
        {
            if (Rl.IsFontValid(font)) Rl.UnloadFont(font);
            return;
        }
        var face = Rl.IsFontValid(font) ? Ready(font) : Failed(ahead.Weight, Path.Combine(_fontFolder, FileNameOf(ahead.Weight)));
        _faces[key] = face;
        Touch(face);
    }

    private FontFace Load(FontWeight weight, int pixelSize)
    {
        if (_failedWeights.Contains(weight)) return BuiltIn();
        var path = Path.Combine(_fontFolder, FileNameOf(weight));
        if (File.Exists(path) && _metricsOnly)
        {
            var metrics = FontAtlas.LoadMetrics(path, pixelSize, FontCharset.Codepoints);
            if (metrics.GlyphCount > 0) return new FontFace(metrics, isBuiltIn: false, hasTexture: false);
        }
        else if (File.Exists(path))
        {
            var font = FontAtlas.Load(path, pixelSize, FontCharset.Codepoints);
            if (Rl.IsFontValid(font)) return Ready(font);
        }
        return Failed(weight, path);
    }

    private static FontFace Ready(Font font)
    {
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontFace(font, isBuiltIn: false);
    }

    private FontFace Failed(FontWeight weight, string path)
    {
        _failedWeights.Add(weight);
        _log.Warning($"Font '{path}' could not be loaded; text in the {weight} weight uses the built-in font.");
        return BuiltIn();
    }

    private FontFace BuiltIn() => _builtIn ??= new FontFace(Rl.GetFontDefault(), isBuiltIn: true);
}
