using System.Numerics;
using System.Text;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// A label's text broken into lines at the pixel size it is drawn, kept until the label's text, style or box
/// changes. Sizes are in pixels at the label's own scale of 1; the drawer applies the rectangle's scale on top.
/// Rebuilding reuses its buffers, so a steadily shown label costs nothing and a changing one allocates only to grow.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<TextLine> _lines = [];
    private int[] _codepoints = new int[32];
    private int _codepointCount;
    private string? _text;
    private float _fontSize;
    private float _minFontSize;
    private float _lineSpacing;
    private FontWeight _weight;
    private bool _wrap;
    private bool _shrinkToFit;
    private Vector2 _box;

    private ReadOnlySpan<int> Codepoints => _codepoints.AsSpan(0, _codepointCount);
    public int[] CodepointBuffer => _codepoints;
    public IReadOnlyList<TextLine> Lines => _lines;
    public FontFace? Face { get; private set; }
    public float PixelSize { get; private set; }
    public float LineHeight => PixelSize * _lineSpacing;
    public float BlockHeight => _lines.Count == 0 ? 0f : PixelSize + (_lines.Count - 1) * LineHeight;

    /// <summary>The text does not fit its box even at the smallest size allowed, so it must be clipped.</summary>
    public bool Overflows { get; private set; }

    public long LastUsedFrame { get; set; }

    public bool IsCurrent(Label label, (float Size, float Least) sizes, Vector2 box) =>
        Face is { IsLoaded: true }
        && string.Equals(_text, label.Text, StringComparison.Ordinal)
        && _fontSize == sizes.Size && _minFontSize == sizes.Least && _lineSpacing == label.LineSpacing
        && _weight == label.Weight && _wrap == label.Wrap && _shrinkToFit == label.ShrinkToFit && _box == box;

    /// <summary>
    /// Lays out <paramref name="label"/> at <paramref name="sizes"/> (canvas units, shrinking no further than the least)
    /// in a box of <paramref name="box"/> pixels, <paramref name="scale"/> pixels per canvas unit.
    /// </summary>
    public void Build(Label label, (float Size, float Least) sizes, Vector2 box, float scale, FontCache fonts)
    {
        _text = label.Text;
        _fontSize = sizes.Size;
        _minFontSize = sizes.Least;
        _lineSpacing = label.LineSpacing;
        _weight = label.Weight;
        _wrap = label.Wrap;
        _shrinkToFit = label.ShrinkToFit;
        _box = box;
        Decode(label.Text);

        var largest = FontCache.PixelSizeFor(sizes.Size * scale);
        var smallest = FontCache.PixelSizeFor(sizes.Least * scale);
        var largestFace = fonts.Get(label.Weight, largest);
        var fitsLargest = TryLayout(largestFace, largest);
        if (fitsLargest || smallest >= largest)
        {
            Settle(largestFace, largest, fitsLargest);
            return;
        }

        // Search with the largest face scaled down, then confirm with the face rasterised at the chosen size.
        var size = LargestFitting(largestFace, smallest, largest - 1);
        while (true)
        {
            var face = fonts.Get(label.Weight, size);
            var fits = TryLayout(face, size);
            if (fits || size <= smallest)
            {
                Settle(face, size, fits);
                return;
            }
            size--;
        }
    }

    private int LargestFitting(FontFace face, int smallest, int largest)
    {
        var best = smallest;
        var low = smallest;
        var high = largest;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (TryLayout(face, middle)) { best = middle; low = middle + 1; }
            else high = middle - 1;
        }
        return best;
    }

    private bool TryLayout(FontFace face, float size)
    {
        var fitsWidth = LineBreaker.Break(Codepoints, face, size, _box.X, _wrap, _lines);
        var height = size + (_lines.Count - 1) * size * _lineSpacing;
        return fitsWidth && height <= _box.Y + 0.5f;
    }

    private void Settle(FontFace face, int size, bool fits)
    {
        Overflows = !fits;
        Face = face;
        PixelSize = size;
    }

    private void Decode(string text)
    {
        if (_codepoints.Length < text.Length) _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
        var count = 0;
        var remaining = text.AsSpan();
        while (!remaining.IsEmpty)
        {
            Rune.DecodeFromUtf16(remaining, out var rune, out var used);
            if (rune.Value != '\r') _codepoints[count++] = rune.Value;
            remaining = remaining[used..];
        }
        _codepointCount = count;
    }
}
