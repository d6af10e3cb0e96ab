namespace Stumpvale.Game.Platform.Ads;

/// <summary>The advertising service: consent, initialization, the top banner and rewarded videos.</summary>
public interface IAdService
{
    /// <summary>True once an answer, yes or no, has been recorded, in this run or an earlier one.</summary>
    bool IsConsentRecorded { get; }

    /// <summary>Keeps the answer across runs.</summary>
    void RecordConsent(bool accepted);

    /// <summary>May be called more than once; afterwards banner and video requests are served.</summary>
    void Initialize();

    void ShowBanner(BannerPosition position, BannerSize size);

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Shows a rewarded video; <paramref name="onComplete"/> runs on the main thread with true only when it was watched to the end.</summary>
    void ShowRewardedVideo(Action<bool> onComplete);
}
