using Stumpvale.Engine;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// Gets the next rewarded video ready: it becomes available a few seconds after loading starts. Counts on the unscaled
/// clock so that a stopped game (a pause, or the round waiting for a video) does not hold the load back.
/// </summary>
internal sealed class RewardedVideoLoader : Component
{
    public const float LoadSeconds = 3f;

    private float _remaining;
    private bool _loading;

    public bool IsLoaded { get; private set; }

    public void StartLoading()
    {
        IsLoaded = false;
        _loading = true;
        _remaining = LoadSeconds;
    }

    /// <summary>Hands the loaded video to the player; the next one has to load first.</summary>
    public void TakeVideo() => IsLoaded = false;

    protected override void EveryFrame()
    {
        if (!_loading) return;
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining > 0f) return;
        _loading = false;
        IsLoaded = true;
    }
}
