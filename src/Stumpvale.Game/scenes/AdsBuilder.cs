namespace Stumpvale.Game.Scenes;

/// <summary>Builds the consent question, the ad manager, the consent starter and the analytics handler.</summary>
internal static class AdsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
    }
}
