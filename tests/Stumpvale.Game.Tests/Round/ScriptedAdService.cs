using Stumpvale.Game.Platform.Ads;

namespace Stumpvale.Game.Tests.Round;

/// <summary>An ad service whose rewarded video ends when the test says so, watched to the end or closed early.</summary>
internal sealed class ScriptedAdService : IAdService
{
    private Action<bool>? _playing;

    // Consent counts as given, so no consent question covers the menus.
    public bool IsConsentRecorded => true;

    public bool IsRewardedVideoAvailable { get; set; }

    public int VideosRequested { get; private set; }

    public bool IsVideoPlaying => _playing is not null;

    public void RecordConsent(bool accepted) { }

    public void Initialize() { }

    public void ShowBanner(BannerPosition position, BannerSize size) { }

    public void ShowRewardedVideo(Action<bool> onComplete)
    {
        VideosRequested++;
        _playing = onComplete;
    }

    public void FinishVideo(bool watchedToEnd)
    {
        var onComplete = _playing ?? throw new InvalidOperationException("No rewarded video is playing.");
        _playing = null;
        onComplete(watchedToEnd);
    }
}
