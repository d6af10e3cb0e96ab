using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Draws a world's UI into the window: the bars, then every object of the draw list in order (its image, then its
/// text), then the focus ring, all clipped to the canvas. A frame is recorded first (<see cref="BeginFrame"/>,
/// <see cref="Draw"/>); <see cref="Render"/> draws it only where it differs from the picture on screen, and
/// <see cref="Show"/> puts that picture into the window. Nothing is allocated per frame once textures, fonts and
/// layouts are warm.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    private readonly DrawCalls _draw = new();
    private readonly TextureCache _textures;
    private readonly CornerTexture _corner = new();
    private readonly PlainShapeTexture _firstFrameShapes = new();
    private bool _shownBefore;
    private readonly FontCache _fonts;
    private readonly ImageDrawer _images;
    private readonly LabelDrawer _labels;
    private readonly FocusRingDrawer _focusRing;
    private readonly Dictionary<Image, Color> _buttonTints = [];
    private readonly RetainedFrame _kept = new();
    private readonly PicturePreparer _pictures = new();
    private readonly FontWarmup _fontWarmup = new();
    private readonly PrimitiveRecording _shown = new();
    private bool _shownOnce;
    private Rectangle _window;
    private PrimitiveRecording? _copyNextFrame;

    /// <param name="fontFolder">The folder holding the Lato TTF files.</param>
    /// <param name="log">Where pictures and fonts that cannot be read are reported.</param>
    public UiRenderer(string fontFolder, ILog log)
    {
        _textures = new TextureCache(log, _pictures);
        _fonts = new FontCache(fontFolder, log);
        _images = new ImageDrawer(_textures, _corner, _draw);
        _labels = new LabelDrawer(_fonts, _draw);
        _focusRing = new FocusRingDrawer(_draw);
    }

    /// <summary>Gets pictures ready off the main thread ahead of need; the game asks it through its services.</summary>
    public IPicturePreparer Pictures => _pictures;

    /// <summary>
    /// Loads <paramref name="sprites"/> ahead, one a frame, and keeps them loaded for good: pictures any screen may
    /// show. Those already in <paramref name="decoded"/> are only uploaded; the renderer owns it from here.
    /// </summary>
    public void KeepLoaded(IEnumerable<Sprite> sprites, DecodedPictures? decoded = null) => _textures.Keep(sprites, decoded);

    /// <summary>Copies the calls of the next frame drawn into <paramref name="recording"/>.</summary>
    public void RecordNextFrame(PrimitiveRecording recording) => _copyNextFrame = recording;

    /// <summary>Starts recording a frame: the whole window cleared to the colour of the bars.</summary>
    public void BeginFrame()
    {
        _draw.Frame.Clear();
        _draw.Clear(DrawColors.Bars);
    }

    public void Draw(UiSystem ui, Letterbox letterbox)
    {
        _fonts.UseScale(letterbox.Scale);
        var canvasArea = new Rectangle(letterbox.Offset, letterbox.Size);
        _draw.Rectangle(canvasArea, DrawColors.CanvasBackdrop);
        _draw.Clip(canvasArea);

        var drawList = ui.DrawList;
        CollectButtonTints(drawList);
        var focused = ui.ShowFocus ? ui.Focused : null;
        var focusedDrawn = false;
        var hovered = ui.Hovered is { Interactable: true } pointed && pointed != focused ? pointed : null;
        var hoveredDrawn = false;
        for (var i = 0; i < drawList.Count; i++)
        {
            var node = drawList[i];
            var image = node.GetComponent<Image>();
            if (image is not null)
                _images.Draw(image, _buttonTints.TryGetValue(image, out var tint) ? tint : Color.White, letterbox);
            var label = node.GetComponent<Label>();
            if (label is not null) _labels.Draw(label, ui, letterbox, canvasArea);
            focusedDrawn |= focused is not null && node == focused.GameObject;
            hoveredDrawn |= hovered is not null && node == hovered.GameObject;
        }
        if (hovered is not null && hoveredDrawn) _focusRing.DrawHover(hovered, letterbox);
        if (focused is not null && focusedDrawn) _focusRing.Draw(focused, letterbox);
        _draw.EndClip();
    }

    /// <summary>Loads ahead, one a frame, the fonts the world's labels will first be laid out with.</summary>
    public void WarmUp(World world, Letterbox letterbox) => _fontWarmup.Step(world, letterbox.Scale, _fonts);

    /// <summary>
    /// Draws the frame just recorded where it differs from the picture on screen, into the kept picture; false, with
    /// nothing drawn, when it draws exactly what is on screen. Call it before the window's frame begins.
    /// </summary>
    public bool Render(int width, int height)
    {
        var current = _draw.Frame;
        if (_copyNextFrame is { } copy)
        {
            copy.CopyFrom(current);
            _copyNextFrame = null;
        }
        var whole = new Rectangle(0f, 0f, width, height);
        _window = whole;
        var first = !_shownOnce;
        // The first frame goes straight to the window: the driver then prepares only what the window's own drawing
        // needs before anything is shown, and the kept picture is made and drawn whole on the next frame.
        var fresh = first || _kept.Fit(width, height);
        var damage = whole;
        if (!fresh && !FrameDamage.Between(_shown, current, out damage)) return false;
        var area = RectangleMath.Intersect(RectangleMath.ToWholePixels(damage), whole);
        _shown.CopyFrom(current);
        _shownOnce = true;
        LastDamage = area;
        if (first || !_kept.IsAvailable) return true;
        _kept.BeginDrawing();
        _corner.UseForShapes();
        current.ReplayWithin(area);
        _kept.EndDrawing();
        return true;
    }

    /// <summary>The window area the last rendered frame redrew.</summary>
    public Rectangle LastDamage { get; private set; }

    /// <summary>Puts the picture on screen into the back buffer; call it between the window's begin and end of drawing.</summary>
    public void Show()
    {
        if (_kept.IsAvailable)
        {
            _kept.CopyToScreen();
            return;
        }
        // The first frame's shapes sample a texture set up as its pictures are; the rounded corner's from then on.
        if (_shownBefore) _corner.UseForShapes();
        else _firstFrameShapes.UseForShapes();
        _shownBefore = true;
        _shown.ReplayWithin(_window);
    }

    /// <summary>Called once a frame, drawn or not: lets go of what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        _fonts.EndFrame();
        _textures.EndFrame();
        _labels.EndFrame();
    }

    public void Dispose()
    {
        _kept.Dispose();
        _pictures.Dispose();
        _textures.Dispose();
        _firstFrameShapes.Dispose();
        _corner.Dispose();
        _fonts.Dispose();
    }

    private void CollectButtonTints(IReadOnlyList<GameObject> drawList)
    {
        _buttonTints.Clear();
        for (var i = 0; i < drawList.Count; i++)
        {
            var button = drawList[i].GetComponent<Button>();
            if (button?.TargetGraphic is { } target) _buttonTints[target] = button.CurrentTint;
        }
    }
}
