using Stumpvale.Engine;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// The full-screen rewarded video: plays for <see cref="LengthSeconds"/> of unscaled time with a countdown, or until the
/// player closes it. The outcome is handed on from this component's per-frame step, on the main thread.
/// </summary>
internal sealed class RewardedVideoPlayer : Component
{
    public const float LengthSeconds = 15f;

    internal Label m_Countdown = null!;
    internal Image m_Progress = null!;
    internal Button m_CloseButton = null!;
    internal CricketDeliveryAnimation m_Delivery = null!;

    private Action<bool>? _finished;
    private float _elapsed;
    private int _shownSeconds = -1;
    private bool _closeRequested;

    public bool IsPlaying => _finished is not null;

    /// <summary>Seconds of the video still to watch.</summary>
    public float RemainingSeconds => Math.Max(0f, LengthSeconds - _elapsed);

    /// <summary>Shows the video; <paramref name="finished"/> receives true when it was watched to the end.</summary>
    public void Play(Action<bool> finished)
    {
        _finished = finished;
        _elapsed = 0f;
        _closeRequested = false;
        ShowProgress();
        GameObject.SetActive(true);
        m_Delivery.Restart();
    }

    protected override void Created() => m_CloseButton.AddClickHandler(OnCloseClicked);

    protected override void EveryFrame()
    {
        if (!IsPlaying) return;
        if (_closeRequested)
        {
            Finish(completed: false);
            return;
        }
        _elapsed += Time.UnscaledDeltaTime;
        ShowProgress();
        if (_elapsed >= LengthSeconds) Finish(completed: true);
    }

    // The close button only asks; the outcome goes out from the per-frame step like a finished video's.
    private void OnCloseClicked() => _closeRequested = true;

    private void ShowProgress()
    {
        m_Progress.FillAmount = _elapsed / LengthSeconds;
        var seconds = (int)MathF.Ceiling(RemainingSeconds);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        m_Countdown.Text = seconds > 0 ? $"Reward in {seconds} s" : "Reward earned!";
    }

    private void Finish(bool completed)
    {
        var finished = _finished!;
        _finished = null;
        GameObject.SetActive(false);
        finished(completed);
    }
}
