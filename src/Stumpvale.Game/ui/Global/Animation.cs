using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;

/// <summary>
/// Base of every sliding panel: the two anchored positions it travels between and the length of a move.
/// It moves nothing by itself; the panels decide when to move and what to do when a move ends.
/// A panel counts as on screen when its local x is exactly 0, which a finished move-in guarantees.
/// A panel that leaves for good goes through <see cref="MoveOutAndDeactivate"/>, which deactivates it once it is out
/// unless it was brought back meanwhile.
/// Moves run on the unscaled clock, so a panel still comes and goes over a paused game (the quit question asked when
/// the window is closed during a level). With reduced motion on, a move takes no time: the panel appears in place.
/// </summary>
public abstract class Animation : Component
{
    internal Vector2 m_InComingPosition;
    protected internal Vector2 m_OutGoingPosition;
    internal float m_Duration = 0.4f;

    /// <summary>True from <see cref="MoveOutAndDeactivate"/> until the panel moves in again.</summary>
    protected bool IsLeaving { get; private set; }

    private long _movedInFrame = -1;

    public virtual void MoveIn(RectTransform rect) => MoveBack(rect);

    public virtual void MoveOut(RectTransform rect) => Move(rect, m_OutGoingPosition);

    public virtual void MoveIn(RectTransform rect, Action callback) => MoveBack(rect).OnComplete(callback);

    public virtual void MoveOut(RectTransform rect, Action callback) => Move(rect, m_OutGoingPosition).OnComplete(callback);

    /// <summary>True while the panel rests where a shown panel rests.</summary>
    protected static bool IsOnScreen(RectTransform rect) => rect.LocalPosition.X == 0f;

    /// <summary>
    /// On screen, and not sent in during this frame: with reduced motion a panel lands in the frame that opened it,
    /// and the key release that opened it must not also press something on it.
    /// </summary>
    protected bool IsOnScreenSinceAnEarlierFrame(RectTransform rect) => IsOnScreen(rect) && _movedInFrame != Time.FrameCount;

    /// <summary>
    /// Moves the panel out and deactivates it when the move ends, unless it has moved in again by then: a panel opened
    /// again while it leaves (a restarted round that ends before the result panel is out, a category chosen while the
    /// level select goes) must stay. <paramref name="then"/> runs when the move ends either way.
    /// </summary>
    protected void MoveOutAndDeactivate(RectTransform rect, Action? then = null)
    {
        IsLeaving = true;
        MoveOut(rect, () =>
        {
            DeactivateUnlessBack();
            then?.Invoke();
        });
    }

    private void DeactivateUnlessBack()
    {
        if (IsLeaving) GameObject.SetActive(false);
    }

    private Tween MoveBack(RectTransform rect)
    {
        IsLeaving = false;
        _movedInFrame = Time.FrameCount;
        return Move(rect, m_InComingPosition);
    }

    private Tween Move(RectTransform rect, Vector2 target)
    {
        var seconds = ReducedMotion.Seconds(Preferences, m_Duration);
        if (seconds == 0f)
        {
            // A move started before motion was reduced would land after this one and undo it: it stops, and this one
            // stands in its place at once, so what is drawn this frame (and what culls itself off screen) sees it
            // there. The empty move still ends this frame and runs the panel's completion action.
            Tweens.KillMovesOf(rect);
            rect.AnchoredPosition = target;
        }
        return Tweens.MoveAnchored(rect, target, seconds, snapping: false).SetUnscaledTime();
    }
}
