using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The panels the screen manager opens and closes, and the round controllers and quiz content it starts.</summary>
internal sealed record ManagedScreens(
    GameObject MainMenu,
    GameObject LevelSelect,
    GameObject Quiz,
    GameObject Pause,
    GameObject Win,
    GameObject Lost,
    GameObject Quit,
    GameObject Consent,
    QuizRounds Rounds);
