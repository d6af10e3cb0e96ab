using Stumpvale.Engine;
using Stumpvale.Game.Progress;

/// <summary>
/// The level select's score board: the stored score and stars of every open level of the current category, redrawn
/// every frame, after which it runs the level-button update. A level it cannot vouch for shows no number and no star.
/// </summary>
public class ScoreManager : Component
{
    private const int StarsPerLevel = 3;

    public LvlButtons? lvlButtons;

    internal Label m_ScoreR0 = null!;
    internal Label m_ScoreR1 = null!;
    internal Label m_ScoreR2 = null!;
    internal Label m_ScoreR3 = null!;
    internal Label m_ScoreR4 = null!;
    internal Label m_ScoreR5 = null!;
    internal Label m_ScoreR6 = null!;
    internal Label m_ScoreR7 = null!;
    internal Sprite? m_LifeImg;

    /// <summary>Three stars per level in level order: entries 3k to 3k + 2 belong to level k + 1.</summary>
    internal Image[] m_ScorePnts = [];

    /// <summary>The look of a star not earned.</summary>
    internal Sprite? m_EmptyImg;

    private ShownScore[] _scores = [];

    // The category whose round-up value the level buttons were last updated for. Until they are updated for the
    // current one, their locks belong to another category and say nothing about which of its levels are open.
    private QuizCategory? _buttonsCategory;

    /// <summary>Redraws the score and stars of each level of the current category.</summary>
    public void QuizScore()
    {
        var category = CurrentCategory();
        if (category is null || lvlButtons is null || lvlButtons.ButtonsList.Length == 0) return;
        var buttonsAreCurrent = category == _buttonsCategory;
        for (var level = 0; level < ProgressKeys.LevelCount; level++)
        {
            if (buttonsAreCurrent && lvlButtons.ButtonsList[level].Interactable) ShowEarned(category, level);
            else ShowUnearned(level);
        }
    }

    protected override void Created() =>
        _scores = [new(m_ScoreR0), new(m_ScoreR1), new(m_ScoreR2), new(m_ScoreR3),
            new(m_ScoreR4), new(m_ScoreR5), new(m_ScoreR6), new(m_ScoreR7)];

    protected override void BeforeFirstFrame()
    {
        lvlButtons = World.FindObjectOfType<LvlButtons>();
        QuizScore();
    }

    protected override void EveryFrame()
    {
        QuizScore();
        if (lvlButtons is null) return;
        lvlButtons.LevelBtns();
        _buttonsCategory = CurrentCategory();
    }

    private static QuizCategory? CurrentCategory() => QuizCategory.FromBankFile(DataController.Instance?.m_JsonFileName);

    private void ShowEarned(QuizCategory category, int level)
    {
        var score = Preferences.GetInt(ProgressKeys.LevelKey(category.LevelScorePrefix, level + 1));
        _scores[level].Show(score);
        ShowStars(level, StarTable.Board(category, level).StarsFor(score));
    }

    private void ShowUnearned(int level)
    {
        _scores[level].Clear();
        ShowStars(level, 0);
    }

    private void ShowStars(int level, int earned)
    {
        for (var star = 0; star < StarsPerLevel; star++)
            m_ScorePnts[StarsPerLevel * level + star].Sprite = star < earned ? m_LifeImg : m_EmptyImg;
    }
}
