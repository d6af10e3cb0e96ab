namespace Stumpvale.Game.Scenes;

/// <summary>Builds the canvas, every panel and their widgets.</summary>
internal static class PanelsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
    }
}
