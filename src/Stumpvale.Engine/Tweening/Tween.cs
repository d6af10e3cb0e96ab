using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// A running move or fade. Started and forgotten; a completion action runs once, after the value sits exactly on its target.
/// Default easing is out-quad; tweens run on game time unless told otherwise.
/// </summary>
public sealed class Tween
{
    private Action? _onComplete;

    internal Tween(TweenKind kind, RectTransform? rect, Image? image, Vector2 from, Vector2 to, float duration, bool snapping)
    {
        Kind = kind;
        Rect = rect;
        Image = image;
        From = from;
        To = to;
        Duration = Math.Max(0f, duration);
        Snapping = snapping;
    }

    internal TweenKind Kind { get; }
    internal RectTransform? Rect { get; }
    internal Image? Image { get; }
    internal Vector2 From { get; }
    internal Vector2 To { get; }
    public float Duration { get; }
    public bool Snapping { get; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool UsesUnscaledTime { get; private set; }
    public float Elapsed { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsRunning => !IsComplete && !IsKilled;

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Lets the tween run while game time stands still (overlays shown during a pause).</summary>
    public Tween SetUnscaledTime()
    {
        UsesUnscaledTime = true;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion action does not run.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Moves the tween on; true when it has just completed.</summary>
    internal bool Advance(float deltaTime)
    {
        Elapsed += deltaTime;
        var done = Elapsed >= Duration;
        var progress = done ? 1f : EaseCurves.Evaluate(Ease, Elapsed / Duration);
        Apply(done ? To : Vector2.Lerp(From, To, progress));
        if (done) IsComplete = true;
        return done;
    }

    internal void RunCompletion() => _onComplete?.Invoke();

    private void Apply(Vector2 value)
    {
        if (Snapping) value = new Vector2(MathF.Round(value.X), MathF.Round(value.Y));
        switch (Kind)
        {
            case TweenKind.Anchored:
                Rect!.AnchoredPosition = value;
                break;
            case TweenKind.AnchoredY:
                Rect!.AnchoredPosition = Rect.AnchoredPosition with { Y = value.Y };
                break;
            case TweenKind.Alpha:
                Image!.Color = Image.Color.WithAlpha(value.X);
                break;
        }
    }
}
