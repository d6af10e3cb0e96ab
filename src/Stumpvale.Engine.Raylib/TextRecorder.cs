using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Lays out and records the text of every label the UI draws, with the window's own label drawer, at the window's
/// scale, and reads back the recorded text calls: how large each label's text reaches the screen and whether it had
/// to be clipped to its box. Fonts are loaded for their metrics only, so it needs no window or graphics device.
/// </summary>
public sealed class TextRecorder : IDisposable
{
    private readonly FontCache _fonts;
    private readonly DrawCalls _draw = new();
    private readonly LabelDrawer _labels;

    /// <param name="fontFolder">The folder holding the Lato TTF files.</param>
    /// <param name="log">Where a font that cannot be loaded is reported.</param>
    public TextRecorder(string fontFolder, ILog log)
    {
        _fonts = new FontCache(fontFolder, log, metricsOnly: true);
        _labels = new LabelDrawer(_fonts, _draw);
    }

    /// <summary>Every label of the draw list that draws text, with what the window would draw of it.</summary>
    public List<DrawnText> Record(UiSystem ui, Letterbox letterbox)
    {
        _fonts.UseScale(letterbox.Scale);
        var canvasArea = new Rectangle(letterbox.Offset, letterbox.Size);
        var drawn = new List<DrawnText>();
        foreach (var node in ui.DrawList)
        {
            if (node.GetComponent<Label>() is not { } label) continue;
            _draw.Frame.Clear();
            _labels.Draw(label, ui, letterbox, canvasArea);
            var smallest = float.MaxValue;
            var clipped = false;
            var lines = default(Rectangle);
            for (var i = 0; i < _draw.Frame.Count; i++)
            {
                var call = _draw.Frame[i];
                clipped |= call.Kind == PrimitiveKind.Clip;
                if (call.Kind != PrimitiveKind.Text) continue;
                smallest = MathF.Min(smallest, call.Size);
                lines = RectangleMath.Union(lines, LineBox(call));
            }
            if (smallest < float.MaxValue) drawn.Add(new DrawnText(label, smallest, clipped, lines));
        }
        _labels.EndFrame();
        _fonts.EndFrame();
        return drawn;
    }

    public void Dispose() => _fonts.Dispose();

    /// <summary>Where a line's glyphs stand: its pen position, its width and one size high, without the room kept for overhangs.</summary>
    private static Rectangle LineBox(in Primitive text)
    {
        var reach = text.Size * LabelDrawer.GlyphReach;
        return new Rectangle(text.Area.X + reach, text.Area.Y + reach, text.Area.Width - 2f * reach, text.Size);
    }
}
