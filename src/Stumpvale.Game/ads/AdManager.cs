using Stumpvale.Engine;

namespace Stumpvale.Scripts.AdScripts;

/// <summary>Relays the ad consent between the question panel and the ad service.</summary>
public class AdManager : Component
{
    public static event Action<bool>? OnConsentChecking;
}
