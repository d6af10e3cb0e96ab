using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Draws a world's UI into the window: the bars, then every object of the draw list in order (its image, then its
/// text), then the focus ring, all clipped to the canvas; <see cref="BeginFrame"/> comes before it and
/// <see cref="EndFrame"/> follows once the frame is shown. Nothing is allocated per frame once textures, fonts and
/// layouts are warm.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    private readonly DrawCalls _draw = new();
    private readonly TextureCache _textures;
    private readonly CornerTexture _corner = new();
    private readonly FontCache _fonts;
    private readonly ImageDrawer _images;
    private readonly LabelDrawer _labels;
    private readonly FocusRingDrawer _focusRing;
    private readonly Dictionary<Image, Color> _buttonTints = [];

    /// <param name="fontFolder">The folder holding the Lato TTF files.</param>
    public UiRenderer(string fontFolder, ILog log)
    {
        _textures = new TextureCache(log);
        _fonts = new FontCache(fontFolder, log);
        _images = new ImageDrawer(_textures, _corner, _draw);
        _labels = new LabelDrawer(_fonts, _draw);
        _focusRing = new FocusRingDrawer(_draw);
    }

    /// <summary>Records the calls of the next <see cref="BeginFrame"/> and <see cref="Draw"/> into <paramref name="recording"/>, which is cleared first.</summary>
    public void RecordNextFrame(PrimitiveRecording recording)
    {
        recording.Clear();
        _draw.Recording = recording;
    }

    /// <summary>Clears the back buffer to the colour of the bars; call it first in a frame.</summary>
    public void BeginFrame()
    {
        _corner.UseForShapes();
        _draw.Clear(DrawColors.Bars);
    }

    public void Draw(UiSystem ui, Letterbox letterbox)
    {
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
            if (label is not null) _labels.Draw(label, letterbox, canvasArea);
            focusedDrawn |= focused is not null && node == focused.GameObject;
            hoveredDrawn |= hovered is not null && node == hovered.GameObject;
        }
        if (hovered is not null && hoveredDrawn) _focusRing.DrawHover(hovered, letterbox);
        if (focused is not null && focusedDrawn) _focusRing.Draw(focused, letterbox);
        _draw.Recording = null;
    }

    /// <summary>
    /// Called once the frame is shown. The canvas clip stays on until then, so that the batch goes to the graphics
    /// driver with the end of the frame rather than in the middle of the game's own work.
    /// </summary>
    public void EndFrame()
    {
        _draw.EndClip();
        _fonts.EndFrame();
        _textures.EndFrame();
        _labels.EndFrame();
    }

    public void Dispose()
    {
        _textures.Dispose();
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
