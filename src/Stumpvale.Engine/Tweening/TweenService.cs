/*
 * Creates tweens from the target's present value and steps them in Advance, in the order they were
 * started. When two tweens write the same property, the later one wins the frame. Finished tweens
 * are collected, taken off the running list, and only then have their completion actions run.
 */
using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>Moves rectangles and fades images over time. Several tweens may drive one target at once.</summary>
public sealed class TweenService
{
    private readonly World _world;
    private readonly List<Tween> _running = [];
    private readonly List<Tween> _completed = [];

    internal TweenService(World world) => _world = world;

    public int RunningCount => _running.Count;

    public Tween MoveAnchored(RectTransform rect, Vector2 target, float duration, bool snapping = false) =>
        Start(new Tween(TweenKind.Anchored, rect, null, rect.AnchoredPosition, target, duration, snapping));

    /// <summary>
    /// X is a filler 0: only Y is written back, so another tween or code may change X meanwhile.
    /// </summary>
    public Tween MoveAnchoredY(RectTransform rect, float targetY, float duration, bool snapping = false) =>
        Start(new Tween(TweenKind.AnchoredY, rect, null, new Vector2(0f, rect.AnchoredPosition.Y), new Vector2(0f, targetY), duration, snapping));

    /// <summary>
    /// Alpha travels in the vector's X.
    /// </summary>
    public Tween FadeAlpha(Image image, float targetAlpha, float duration) =>
        Start(new Tween(TweenKind.Alpha, null, image, new Vector2(image.Color.A, 0f), new Vector2(targetAlpha, 0f), duration, false));

    /// <summary>Stops every running move of <paramref name="rect"/> where it stands; their completion actions do not run.</summary>
    public void KillMovesOf(RectTransform rect)
    {
        foreach (var tween in _running)
            if (tween.Rect == rect && tween.IsRunning) tween.Kill();
    }

    private Tween Start(Tween tween)
    {
        _running.Add(tween);
        return tween;
    }

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens started during the loop wait for the next Advance, so even a zero duration never
        // completes inside the call that starts it.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.IsKilled) continue;
            var step = tween.UsesUnscaledTime ? unscaledDeltaTime : deltaTime;
            // A stopped clock holds a tween back, except one of zero duration, which still lands
            // on its target and completes.
            if (step <= 0f && tween.Duration > 0f) continue;
            if (tween.Advance(step)) _completed.Add(tween);
        }
        if (_completed.Count == 0 && !HasKilled()) return;
        // Removal comes before the completion actions, so an action can start or kill tweens
        // without disturbing this pass, and RunningCount no longer includes the finished ones.
        _running.RemoveAll(static t => !t.IsRunning);
        for (var i = 0; i < _completed.Count; i++)
        {
            var tween = _completed[i];
            try { tween.RunCompletion(); }
            catch (Exception exception) { _world.ReportFailure("tween", "a completion action", exception); }
        }
        _completed.Clear();
    }

    private bool HasKilled()
    {
        foreach (var tween in _running)
            if (tween.IsKilled) return true;
        return false;
    }
}
