using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Common;

/// <summary>
/// A short grow into place: a rectangle's scale runs from a start value to 1, easing out with a slight overshoot,
/// after an optional delay. Stepped by its owner; <see cref="Finish"/> puts the rectangle at rest at once.
/// </summary>
internal struct ScalePop
{
    private RectTransform? _rect;
    private float _from;
    private float _delay;
    private float _duration;
    private float _elapsed;

    public readonly bool IsRunning => _rect is not null;

    /// <summary>True once the delay is over and the rectangle has started to grow.</summary>
    public readonly bool HasBegun => _rect is null || _elapsed >= _delay;

    public void Start(RectTransform rect, float from, float duration, float delay = 0f)
    {
        Finish();
        (_rect, _from, _duration, _delay, _elapsed) = (rect, from, MathF.Max(duration, 1e-3f), delay, 0f);
        rect.LocalScale = new Vector2(from, from);
    }

    public void Step(float seconds)
    {
        if (_rect is null) return;
        _elapsed += seconds;
        var t = (_elapsed - _delay) / _duration;
        if (t >= 1f)
        {
            Finish();
            return;
        }
        if (t <= 0f) return;
        var scale = _from + (1f - _from) * EaseOutBack(t);
        _rect.LocalScale = new Vector2(scale, scale);
    }

    public void Finish()
    {
        if (_rect is not null) _rect.LocalScale = Vector2.One;
        _rect = null;
    }

    private static float EaseOutBack(float t)
    {
        const float Overshoot = 1.7f;
        var u = t - 1f;
        return 1f + u * u * ((Overshoot + 1f) * u + Overshoot);
    }
}
