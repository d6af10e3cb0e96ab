namespace Stumpvale.Game.Scenes;

/// <summary>Puts the progress components onto the widgets of the panels.</summary>
internal static class ProgressBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
    }
}
