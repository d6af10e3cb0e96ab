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
        TstRoundUp = RoundUpOf(QuizCategory.Test);
        OdRoundUp = RoundUpOf(QuizCategory.Odi);
        t20RoundUp = RoundUpOf(QuizCategory.T20);
        ImgRoundUp = RoundUpOf(QuizCategory.Guess);
        NmRoundUp = RoundUpOf(QuizCategory.Name);
        if (QuizCategory.FromBankFile(DataController.Instance?.m_JsonFileName) is not { } category) return;
        var openUpTo = RoundUpOf(category);
        for (var i = 0; i < ButtonsList.Length; i++) ButtonsList[i].Interactable = i <= openUpTo;
    }

    protected override void Created()
    {
        Instance = this;
        Log.Info(ButtonsList.Length.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The category's stored round-up value, with its own field of the record as the default.</summary>
    private int RoundUpOf(QuizCategory category) => Preferences.GetInt(category.RoundUpKey, category.RoundUpField(_playerProgress));
}
