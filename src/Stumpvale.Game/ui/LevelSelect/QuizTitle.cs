using Stumpvale.Engine;

namespace Stumpvale.Game.UI.LevelSelect;

/// <summary>Names, on the level select's title, the quiz whose levels it shows; the data controller knows which one that is.</summary>
internal class QuizTitle : Component
{
    internal Label m_Title = null!;

    /// <summary>What a player calls each quiz, the name its main-menu card shows.</summary>
    public static string NameOf(string? bankFileName) => QuizCategory.FromBankFile(bankFileName)?.Title ?? "Choose a level";

    protected override void EveryFrame()
    {
        var title = NameOf(DataController.Instance?.m_JsonFileName);
        if (!ReferenceEquals(m_Title.Text, title)) m_Title.Text = title;
    }
}
