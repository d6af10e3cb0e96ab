using Stumpvale.Game.Platform.Ads;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>An ad service that writes down every call the game makes; its consent answer outlives restarts of the game.</summary>
internal sealed class RecordingAdService : IAdService
{
    private bool? _answer;

    public List<string> Calls { get; } = [];

    public bool IsConsentRecorded
    {
        get
        {
            Calls.Add("consent recorded?");
            return _answer.HasValue;
        }
    }

    public bool IsRewardedVideoAvailable => false;

    public void RecordConsent(bool accepted)
    {
        _answer = accepted;
        Calls.Add($"record {accepted}");
    }

    public void Initialize() => Calls.Add("initialize");

    public void ShowBanner(BannerPosition position, BannerSize size) => Calls.Add($"banner {position} {size}");

    public void ShowRewardedVideo(Action<bool> onComplete) => onComplete(false);
}
