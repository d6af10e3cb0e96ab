using System.Numerics;
using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Draws a label's text inside its rectangle: wrapped, shrunk between its font sizes when allowed, aligned
/// (vertically Start is the top), and clipped only when it still does not fit. Layouts are cached per label.
/// </summary>
internal sealed class LabelDrawer
{
    private const long UnusedFramesBeforeForget = 300;

    /// <summary>How far past its line's box, as a share of the size, a glyph may draw.</summary>
    public const float GlyphReach = 0.5f;

    private readonly FontCache _fonts;
    private readonly DrawCalls _draw;
    private readonly Dictionary<Label, TextLayout> _layouts = [];
    private long _frame;

    public LabelDrawer(FontCache fonts, DrawCalls draw)
    {
        _fonts = fonts;
        _draw = draw;
    }

    public unsafe void Draw(Label label, UiSystem ui, Letterbox letterbox, Rectangle canvasArea)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0f) return;
        var rect = label.Rect;
        var scale = rect.WorldScale;
        if (scale.X <= 0f || scale.Y <= 0f) return;

        var (topLeft, size) = letterbox.CanvasRectToWindow(rect.WorldMin, rect.WorldSize);
        // Laid out at the rectangle's own scale of 1, so a scale animation reuses the layout and its font.
        var box = rect.Size * letterbox.Scale;
        var layout = LayoutOf(label, ui.TextSizesOf(label), box, letterbox.Scale);
        var face = layout.Face!;
        if (layout.Overflows) _draw.Clip(RectangleMath.Intersect(new Rectangle(topLeft, size), canvasArea));

        var top = Offset(label.VerticalAlign, box.Y, layout.BlockHeight);
        var color = DrawColors.ToRaylib(label.Color);
        var drawSize = layout.PixelSize * scale.Y;
        var spacing = face.Spacing(layout.PixelSize) * scale.X;
        var lines = layout.Lines;
        fixed (int* codepoints = layout.CodepointBuffer)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                if (line.Length == 0) continue;
                var x = Offset(label.HorizontalAlign, box.X, line.Width);
                var y = top + i * layout.LineHeight;
                var position = new Vector2(MathF.Round(topLeft.X + x * scale.X), MathF.Round(topLeft.Y + y * scale.Y));
                // Glyphs may reach a little past the line's box: accents, descenders, overhangs.
                var reach = drawSize * GlyphReach;
                var bounds = new Rectangle(position.X - reach, position.Y - reach,
                    line.Width * scale.X + 2f * reach, MathF.Max(layout.LineHeight * scale.Y, drawSize) + 2f * reach);
                _draw.Text(face.Font, codepoints + line.Start, line.Length, position, drawSize, spacing, color, bounds);
            }
        }

        if (layout.Overflows) _draw.Clip(canvasArea);
    }

    /// <summary>Called once a frame: forgets the layouts of labels that were not drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (label, layout) in _layouts)
            if (_frame - layout.LastUsedFrame > UnusedFramesBeforeForget) _layouts.Remove(label);
    }

    private TextLayout LayoutOf(Label label, (float Size, float Least) sizes, Vector2 box, float pixelsPerUnit)
    {
        if (!_layouts.TryGetValue(label, out var layout))
        {
            layout = new TextLayout();
            _layouts[label] = layout;
        }
        if (!layout.IsCurrent(label, sizes, box)) layout.Build(label, sizes, box, pixelsPerUnit, _fonts);
        _fonts.Touch(layout.Face!);
        layout.LastUsedFrame = _frame;
        return layout;
    }

    private static float Offset(TextAlign align, float room, float extent) => align switch
    {
        TextAlign.Start => 0f,
        TextAlign.End => room - extent,
        _ => (room - extent) / 2f,
    };
}
