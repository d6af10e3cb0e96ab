using Stumpvale.Engine;

/// <summary>Names, on the level select's title, the quiz whose levels it shows; the data controller knows which one that is.</summary>
internal class QuizTitle : Component
{
    internal Label m_Title = null!;

    /// <summary>What a player calls each quiz, as the main menu names them.</summary>
    public static string NameOf(string? bankFileName) => QuizCategory.FromBankFile(bankFileName) switch
    {
        var c when c == QuizCategory.Guess => "Picture quiz",
        var c when c == QuizCategory.Name => "Name quiz",
        var c when c == QuizCategory.Test => "Test cricket",
        var c when c == QuizCategory.Odi => "One-day internationals",
        var c when c == QuizCategory.T20 => "T20",
        _ => "Choose a level",
    };

    protected override void EveryFrame()
    {
        var title = NameOf(DataController.Instance?.m_JsonFileName);
        if (!ReferenceEquals(m_Title.Text, title)) m_Title.Text = title;
    }
}
