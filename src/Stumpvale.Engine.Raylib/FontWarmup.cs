namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Loads the fonts of every label in the world, shown or not, at the size it is first laid out at for the window's
/// scale and text size, one at a time and rasterised off the main thread, so that a screen coming up for the first
/// time finds its text ready. The world is walked a few objects a frame, so no frame pays for the whole walk; a walk
/// starts again now and then (labels come with copied objects), and at once when the scale or the text size changes.
/// </summary>
internal sealed class FontWarmup
{
    private const int FramesBetweenWalks = 120;
    private const int ObjectsPerFrame = 64;

    private readonly List<GameObject> _toVisit = [];
    private Label? _waiting;
    private long _frame;
    private long _walkEnded;
    private float _scale = float.NaN;
    private float _textScale = float.NaN;

    public void Step(World world, float scale, FontCache fonts)
    {
        _frame++;
        var textScale = world.Ui.TextScale;
        if (scale != _scale || textScale != _textScale)
        {
            _scale = scale;
            _textScale = textScale;
            _toVisit.Clear();
            _waiting = null;
            StartWalk(world);
        }
        if (_waiting is { } label)
        {
            if (!Ready(world, label, fonts)) return;
            _waiting = null;
        }
        if (_toVisit.Count == 0)
        {
            if (_frame - _walkEnded < FramesBetweenWalks) return;
            StartWalk(world);
        }
        for (var visited = 0; visited < ObjectsPerFrame && _toVisit.Count > 0; visited++)
        {
            var node = _toVisit[^1];
            _toVisit.RemoveAt(_toVisit.Count - 1);
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--) _toVisit.Add(children[i]);
            if (node.GetComponent<Label>() is { } found && !Ready(world, found, fonts))
            {
                _waiting = found;
                return;
            }
        }
        if (_toVisit.Count == 0) _walkEnded = _frame;
    }

    private void StartWalk(World world)
    {
        // Indexed: an enumerator of the read-only list would be garbage every walk.
        var roots = world.Roots;
        for (var i = roots.Count - 1; i >= 0; i--) _toVisit.Add(roots[i]);
    }

    /// <summary>
    /// Whether the label's font needs no more waiting: loaded, or not loadable ahead. When it is neither, it is
    /// started, unless another one is still on its way.
    /// </summary>
    private bool Ready(World world, Label label, FontCache fonts)
    {
        var size = FontCache.PixelSizeFor(world.Ui.TextSizesOf(label).Size * _scale);
        if (fonts.Has(label.Weight, size)) return true;
        return fonts.LoadAhead(label.Weight, size) && !fonts.IsLoadingAhead(label.Weight, size);
    }
}
