using Stumpvale.Engine;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>The house banner advertises the game itself; a click takes the player to its store page to rate it.</summary>
internal sealed class HouseBanner : Component
{
    protected override void Created() => GetComponent<Button>()?.AddClickHandler(OpenStorePage);

    private void OpenStorePage() => Shell.OpenUrl((Services.Get<GameSettings>() ?? new GameSettings()).StoreUrl);
}
