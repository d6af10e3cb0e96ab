using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>
/// Says, with a banner and a sound of its own, that a countdown ran out. The banner comes over the next question,
/// which is already there, stays a moment and goes; it catches no clicks, so the next answer can be tapped at once.
/// </summary>
internal class TimesUpSignal : Component
{
    private const float ShownSeconds = 1.3f;
    private const float PopFrom = 0.6f;
    private const float PopSeconds = 0.2f;

    internal GameObject m_Banner = null!;
    internal AudioSource? m_Sound;

    private float _shownFor = -1f;
    private ScalePop _pop;

    /// <summary>True while the banner is up.</summary>
    public bool IsShowing => _shownFor >= 0f;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => RoundsController.OnCountdownExpired += h, h => RoundsController.OnCountdownExpired -= h, Show);

    protected override void Deactivated()
    {
        Hide();
    }

    protected override void EveryFrame()
    {
        if (_shownFor < 0f) return;
        var step = Time.UnscaledDeltaTime;
        _pop.Step(step);
        _shownFor += step;
        if (_shownFor >= ShownSeconds) Hide();
    }

    private void Show()
    {
        _shownFor = 0f;
        m_Banner.SetActive(true);
        if (ReducedMotion.IsOn(Preferences)) _pop.Finish();
        else _pop.Start(m_Banner.Rect, PopFrom, PopSeconds);
        m_Sound?.Play();
    }

    private void Hide()
    {
        _pop.Finish();
        _shownFor = -1f;
        m_Banner.SetActive(false);
    }
}
