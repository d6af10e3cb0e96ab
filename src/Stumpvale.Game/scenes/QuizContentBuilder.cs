namespace Stumpvale.Game.Scenes;

/// <summary>Builds the three round controllers, their answer-button pools and templates, and the quiz content shown with each.</summary>
internal static class QuizContentBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
    }
}
