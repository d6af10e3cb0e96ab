using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;

namespace Stumpvale.Game.Platform.Ads;

/// <summary>
/// Ads without a network: the consent answer lives in the game's database, the banner is a house banner for the game
/// itself, and rewarded videos are played by the game on its own overlay. Call it from the main thread only.
/// After a no the same house ads are served: nothing in them is chosen for or about the player.
/// </summary>
internal sealed class LocalAdService : IAdService
{
    private readonly World _world;
    private readonly AdConsentStore _consent;
    private bool? _answer;
    private AdOverlay? _overlay;
    private BannerPosition? _bannerRequest;

    public LocalAdService(World world, string databasePath)
    {
        _world = world;
        _consent = new AdConsentStore(databasePath, world.Log, world.Services.Get<SaveStatus>(), world.Services.Get<DatabaseWriter>());
        _answer = _consent.Read();
    }

    public bool IsConsentRecorded => _answer.HasValue;

    public bool IsInitialized => _overlay is not null;

    public bool IsRewardedVideoAvailable => _overlay is { Loader.IsLoaded: true, Player.IsPlaying: false };

    public void RecordConsent(bool accepted)
    {
        _answer = accepted;
        _consent.Write(accepted);
    }

    public void Initialize()
    {
        if (_overlay is not null) return;
        _overlay = AdOverlay.Create(_world);
        _overlay.Loader.StartLoading();
        if (_bannerRequest is { } position) _overlay.Banner.Show(position);
    }

    /// <summary>The banner stays once shown; a request made before initialization is served by it.</summary>
    public void ShowBanner(BannerPosition position, BannerSize size)
    {
        _bannerRequest = position;
        if (_overlay is not null && !_overlay.Banner.IsShown) _overlay.Banner.Show(position);
    }

    /// <summary>Refuses at once (false) when no video is loaded or one is already playing.</summary>
    public void ShowRewardedVideo(Action<bool> onComplete)
    {
        if (_overlay is null || !IsRewardedVideoAvailable)
        {
            onComplete(false);
            return;
        }
        var overlay = _overlay;
        overlay.Loader.TakeVideo();
        overlay.Player.Play(completed =>
        {
            overlay.Loader.StartLoading();
            onComplete(completed);
        });
    }
}
