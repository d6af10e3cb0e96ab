using Stumpvale.Game.Core;

namespace Stumpvale.Game.Tests.Categories;

/// <summary>
/// A sixth quiz, made as a new quiz is made: this definition, its bank (resources/QuestionBank/league.json) and its
/// card's picture (resources/UI/quiz-league.png). It has no fields of the progress record and no named handlers of
/// its own, so it keeps its values in its own slots and is chosen by the listeners' common step.
/// </summary>
internal static class LeagueQuiz
{
    public const string CardName = "League";

    /// <summary>A fresh definition, so that no listener of an earlier game stays on its event.</summary>
    public static QuizCategory Create() => new()
    {
        BankFileName = "league.json", Mode = "league", Title = "League cricket", Style = QuizStyle.Text,
        Chosen = new CategoryEvent("OnMainMenuLeagueButtonClicked"),
        Card = new MenuCard(CardName, "Franchise seasons under the lights", "L", CardColour.Blue, "LeagueMenuClicked") { Picture = "UI/quiz-league" },
        LevelScorePrefix = "LgLvl", RoundUpKey = "LgRoundUp",
    };
}
