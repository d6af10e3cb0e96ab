using System.Globalization;
using Stumpvale.Engine;

/// <summary>
/// Keeps the level buttons in step with the current category's round-up value: the open levels can be pressed,
/// the levels above it cannot. The score board runs it every frame.
/// </summary>
public class LvlButtons : Component
{
    private int TstRoundUp;
    private int OdRoundUp;
    private int t20RoundUp;
    private int ImgRoundUp;
    private int NmRoundUp;

    public static LvlButtons? Instance;

    /// <summary>The level buttons in level order: entry 0 is level 1.</summary>
    public Button[] ButtonsList = [];

    // Only its round-up fields are read, as the defaults of the reads, and nothing writes them: one record serves
    // every frame, so the per-frame update allocates nothing.
    private readonly PlayerProgress _playerProgress = new();

    /// <summary>Enables the buttons up to the current category's round-up value and disables the rest.</summary>
    public void LevelBtns()
    {
        TstRoundUp = Preferences.GetInt(ProgressKeys.TstRoundUp, _playerProgress.TstRoundNumbr);
        OdRoundUp = Preferences.GetInt(ProgressKeys.OdRoundUp, _playerProgress.OdRoundNumbr);
        t20RoundUp = Preferences.GetInt(ProgressKeys.T20RoundUp, _playerProgress.t20RoundNumber);
        ImgRoundUp = Preferences.GetInt(ProgressKeys.ImgRoundUp, _playerProgress.ImgRoundNumbr);
        NmRoundUp = Preferences.GetInt(ProgressKeys.NmRoundUp, _playerProgress.NmRoundNmbr);
        if (RoundUpOfCurrentCategory() is not { } openUpTo) return;
        for (var i = 0; i < ButtonsList.Length; i++) ButtonsList[i].Interactable = i <= openUpTo;
    }

    protected override void Created()
    {
        Instance = this;
        Log.Info(ButtonsList.Length.ToString(CultureInfo.InvariantCulture));
    }

    private int? RoundUpOfCurrentCategory()
    {
        var category = QuizCategory.FromBankFile(DataController.Instance?.m_JsonFileName);
        if (category == QuizCategory.Test) return TstRoundUp;
        if (category == QuizCategory.Odi) return OdRoundUp;
        if (category == QuizCategory.T20) return t20RoundUp;
        if (category == QuizCategory.Guess) return ImgRoundUp;
        if (category == QuizCategory.Name) return NmRoundUp;
        return null;
    }
}
