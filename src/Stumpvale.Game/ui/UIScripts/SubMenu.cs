/*
 * Shows the levels of a category with their scores and stars, and publishes the zero-based index
 * of the one picked. Scores come by a round trip: LevelBtns raises OnJsonChecking, the key prefix
 * returns through DataController.OnQuizScoreLoad, and GetLevelScores reads the stored numbers and
 * redraws. This is repeated every frame, so a changed score appears without a notice of its own.
 * Each way out sets m_OutGoingPosition before moving: left into a level, right back to the main
 * menu.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The level select of the chosen category.</summary>
public class SubMenu : Animation
{
    public static event Action<int>? OnSubMenuButtonClicked;
    public static event Action? OnSubMenuClicked;
    public static event Action? OnSubMenuBackButtonClicked;
    public static event Action? OnJsonChecking;

    internal Button m_BtnRound1 = null!;
    internal Button m_BtnRound2 = null!;
    internal Button m_BtnRound3 = null!;
    internal Button m_BtnRound4 = null!;
    internal Button m_BtnRound5 = null!;
    internal Button m_BtnRound6 = null!;
    internal Button m_BtnRound7 = null!;
    internal Button m_BtnRound8 = null!;
    internal Button m_BtnBack = null!;
    /// <summary>
    /// One label per level, at index level - 1.
    /// </summary>
    internal Label[] m_Score = [];
    internal Sprite? m_LifeImg;
    internal Sprite? m_EmptyImg;
    /// <summary>
    /// Three star images per level in one flat array, so it needs at least 3 *
    /// ProgressKeys.LevelCount entries.
    /// </summary>
    internal Image[] m_ScorePnts = [];
    internal Canvas m_Canvas = null!;
    internal GameObject m_BackButton = null!;

    private RectTransform _panelRect = null!;
    private ShownScore[] _shownScores = [];

    /// <summary>
    /// Coming back from a level arrives through these events and not through Activated, because
    /// StartQuiz leaves the panel active. Scores are listened for only while the panel is active.
    /// </summary>
    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .FromCreation(h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= h, MovetoPosition)
        .FromCreation(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, ChangePosition)
        .FromCreation(h => WinPanel.OnWinPanelSubMenuButtonClicked += h, h => WinPanel.OnWinPanelSubMenuButtonClicked -= h, MovetoPosition)
        .FromCreation(h => LostPanel.OnLostPanelSubMenuButtonClicked += h, h => LostPanel.OnLostPanelSubMenuButtonClicked -= h, MovetoPosition)
        .WhileActive<string>(h => DataController.OnQuizScoreLoad += h, h => DataController.OnQuizScoreLoad -= h, GetLevelScores);

    protected override void Created()
    {
        _panelRect = Rect;
        m_BtnRound1.AddClickHandler(OnRound1Clicked);
        m_BtnRound2.AddClickHandler(OnRound2Clicked);
        m_BtnRound3.AddClickHandler(OnRound3Clicked);
        m_BtnRound4.AddClickHandler(OnRound4Clicked);
        m_BtnRound5.AddClickHandler(OnRound5Clicked);
        m_BtnRound6.AddClickHandler(OnRound6Clicked);
        m_BtnRound7.AddClickHandler(OnRound7Clicked);
        m_BtnRound8.AddClickHandler(OnRound8Clicked);
        m_BtnBack.AddClickHandler(OnBackBtnClicked);
        LevelBtns();
        MovetoPosition();
    }

    protected override void Activated()
    {
        // Undoes the switch-off in ChangePosition; without it the level select would stay hidden
        // after a return to the main menu.
        m_Canvas.Enabled = true;
        // The back button is handed over as the move-in's callback, so it appears once the panel
        // is in place.
        MoveIn(_panelRect, ShowBackButton);
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreen(_panelRect)) OnBackBtnClicked();
        LevelBtns();
    }

    /// <summary>Asks the data controller for the current category's key prefix, which redraws the scores.</summary>
    public void LevelBtns() => OnJsonChecking?.Invoke();

    private void OnRound1Clicked() => ChooseLevel(1);
    private void OnRound2Clicked() => ChooseLevel(2);
    private void OnRound3Clicked() => ChooseLevel(3);
    private void OnRound4Clicked() => ChooseLevel(4);
    private void OnRound5Clicked() => ChooseLevel(5);
    private void OnRound6Clicked() => ChooseLevel(6);
    private void OnRound7Clicked() => ChooseLevel(7);
    private void OnRound8Clicked() => ChooseLevel(8);

    /// <summary>
    /// Buttons count from 1 and the published index from 0: round 1 sends 0 and round 8 sends 7.
    /// </summary>
    private void ChooseLevel(int level)
    {
        m_OutGoingPosition = CanvasRoom.SlideLeft;
        StartQuiz(level - 1);
    }

    private void StartQuiz(int index)
    {
        // The index goes out first, so it has been delivered by the time OnSubMenuClicked
        // listeners run.
        OnSubMenuButtonClicked?.Invoke(index);
        OnSubMenuClicked?.Invoke();
        // The back button is an object with its own active flag, hidden at once here and shown
        // again by ShowBackButton.
        m_BackButton.SetActive(false);
        // A plain move-out keeps the panel active, so MovetoPosition can bring it back after the
        // level.
        MoveOut(_panelRect);
    }

    private void OnBackBtnClicked()
    {
        m_OutGoingPosition = CanvasRoom.SlideRight;
        OnSubMenuBackButtonClicked?.Invoke();
        m_BackButton.SetActive(false);
        MoveOutAndDeactivate(_panelRect);
    }

    private void MovetoPosition() => MoveIn(_panelRect, ShowBackButton);

    private void ChangePosition()
    {
        // Hides the canvas at once, before the move-out starts, while the back button is hidden
        // only by the move's callback.
        m_Canvas.Enabled = false;
        m_OutGoingPosition = CanvasRoom.SlideRight;
        MoveOutAndDeactivate(_panelRect, HideBackButton);
    }

    private void ShowBackButton() => m_BackButton.SetActive(true);

    private void HideBackButton() => m_BackButton.SetActive(false);

    private void GetLevelScores(string prefix)
    {
        for (var level = 1; level <= ProgressKeys.LevelCount; level++)
        {
            // Level 1 uses images 0, 1 and 2; level 2 starts at 3 * 1 = 3 and uses 3, 4 and 5,
            // with score label 1 and StarTable.Level(1).
            var first = 3 * (level - 1);
            AssignScore(ProgressKeys.LevelKey(prefix, level), level - 1, first, first + 1, first + 2, StarTable.Level(level - 1));
        }
    }

    private void AssignScore(string key, int scoreIndex, int firstStar, int secondStar, int thirdStar, StarThresholds thresholds)
    {
        var stored = Preferences.GetInt(key);
        ShownScores()[scoreIndex].Show(stored);
        // Stars fill from the first: with 2 earned, the first two images get m_LifeImg and the
        // third m_EmptyImg.
        var earned = thresholds.StarsFor(stored);
        m_ScorePnts[firstStar].Sprite = earned >= 1 ? m_LifeImg : m_EmptyImg;
        m_ScorePnts[secondStar].Sprite = earned >= 2 ? m_LifeImg : m_EmptyImg;
        m_ScorePnts[thirdStar].Sprite = earned >= 3 ? m_LifeImg : m_EmptyImg;
    }

    // Texts are rewritten only when a score changes, so the redraw every frame allocates nothing.
    private ShownScore[] ShownScores()
    {
        // The cache starts empty, so the first redraw with labels present builds one ShownScore
        // per label. Later redraws reuse them as long as the number of labels stays the same.
        if (_shownScores.Length != m_Score.Length) _shownScores = Array.ConvertAll(m_Score, label => new ShownScore(label));
        return _shownScores;
    }
}
