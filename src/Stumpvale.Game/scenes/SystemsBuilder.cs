namespace Stumpvale.Game.Scenes;

/// <summary>Builds the screen manager, the sound hub, ads, consent and analytics.</summary>
internal static class SystemsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
    }
}
