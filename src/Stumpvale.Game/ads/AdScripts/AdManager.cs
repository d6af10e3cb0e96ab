using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;

namespace Stumpvale.Scripts.AdScripts;

/// <summary>Relays the ad consent between the question panel and the ad service.</summary>
public class AdManager : Component
{
    public static event Action<bool>? OnConsentChecking;

    /// <summary>Asks for the banner at the top of the screen, of the standard size.</summary>
    public void ShowBanner() => Services.Get<IAdService>()?.ShowBanner(BannerPosition.Top, BannerSize.Standard);

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<bool>(h => PermissionPanel.OnPermissionPanelButtonClicked += h, h => PermissionPanel.OnPermissionPanelButtonClicked -= h, Permission);

    protected override void Created()
    {
        if (Services.Get<IAdService>()?.IsConsentRecorded == true)
        {
            OnConsentChecking?.Invoke(false);
            Services.Get<IAdService>()?.Initialize();
            ShowBanner();
        }
        else
        {
            // Until the player answers, the service is neither initialized nor asked for a banner.
            OnConsentChecking?.Invoke(true);
        }
    }

    private void Permission(bool result)
    {
        Services.Get<IAdService>()?.RecordConsent(result);
        Services.Get<IAdService>()?.Initialize();
        ShowBanner();
        OnConsentChecking?.Invoke(false);
    }
}
