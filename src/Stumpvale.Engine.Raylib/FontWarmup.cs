namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Loads the fonts of every label in the world, shown or not, at the size it is first laid out at for the window's
/// scale: one at a time, rasterised off the main thread, so that a screen coming up for the first time finds its
/// text ready. The labels are
/// looked at again now and then, and at once when the scale changes.
/// </summary>
internal sealed class FontWarmup
{
    private const int FramesBetweenLooks = 120;

    private readonly List<Label> _labels = [];
    private int _next;
    private long _frame;
    private float _scale = float.NaN;

    public void Step(World world, float scale, FontCache fonts)
    {
        _frame++;
        if (_next >= _labels.Count)
        {
            if (scale == _scale && _frame % FramesBetweenLooks != 0) return;
            _scale = scale;
            _labels.Clear();
            // Indexed: an enumerator of the read-only list would be garbage every look.
            var roots = world.Roots;
            for (var i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(_labels, includeInactive: true);
            _next = 0;
        }
        while (_next < _labels.Count)
        {
            var label = _labels[_next];
            var size = FontCache.PixelSizeFor(label.FontSize * scale);
            if (!fonts.Has(label.Weight, size) && !fonts.LoadAhead(label.Weight, size)) return;
            _next++;
        }
    }
}
