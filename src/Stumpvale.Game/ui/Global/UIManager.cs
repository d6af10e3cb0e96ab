using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Scripts.AdScripts;
using Stumpvale.Scripts.UIScripts;

/// <summary>Switches whole screens on and off and starts the chosen category's round controller.</summary>
public class UIManager : Component
{
    public static UIManager? Instance { get; private set; }

    public static event Action? OnWinPanelActive;
    public static event Action? OnLostPanelActive;

    internal GameObject m_MainMenuPanel = null!;
    internal GameObject m_SubMenuPanel = null!;
    internal GameObject m_QuizPanel = null!;
    internal GameObject m_BackPanel = null!;
    internal GameObject m_GuessRoundsControl = null!;
    internal GameObject m_NameRoundsControl = null!;
    internal GameObject m_WorldRoundsControl = null!;
    internal GameObject m_GuessData = null!;
    internal GameObject m_NameData = null!;
    internal GameObject m_WorldData = null!;
    internal GameObject m_WinPanel = null!;
    internal GameObject m_LosePanel = null!;
    internal GameObject m_QuitPanel = null!;
    internal GameObject m_PermissionPanel = null!;
    internal bool m_DebugMode;

    private RoundsController? _roundsController;
    private string? _dataHundler;

    public bool IsDebugMode => m_DebugMode;

    // Created-time handlers: they stay while the manager is inactive and go with its scene. On a category click they run
    // after the data controller's, which subscribed in the first scene, so the chosen bank is in place.
    protected override void Subscribe(Subscriptions subscriptions)
    {
        foreach (var category in QuizCategory.All) subscriptions.FromCreation(category.Chosen.Add, category.Chosen.Remove, ChooserOf(category));
        subscriptions
            .FromCreation(h => SubMenu.OnSubMenuClicked += h, h => SubMenu.OnSubMenuClicked -= h, StartQuiz)
            .FromCreation(h => SubMenu.OnSubMenuBackButtonClicked += h, h => SubMenu.OnSubMenuBackButtonClicked -= h, GoMainMenu)
            .FromCreation(h => QuizPanel.OnQuizPanelBackButtonClicked += h, h => QuizPanel.OnQuizPanelBackButtonClicked -= h, GoBack)
            .FromCreation(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, GoBackFromQuiz)
            .FromCreation(h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= h, GoBackFromQuiz)
            .FromCreation(h => WinPanel.OnWinPanelSubMenuButtonClicked += h, h => WinPanel.OnWinPanelSubMenuButtonClicked -= h, GoBackFromQuiz)
            .FromCreation(h => LostPanel.OnLostPanelSubMenuButtonClicked += h, h => LostPanel.OnLostPanelSubMenuButtonClicked -= h, GoBackFromQuiz)
            .FromCreation(h => RoundsController.TimestoActiveWinPanel += h, h => RoundsController.TimestoActiveWinPanel -= h, GoWinPanel)
            .FromCreation(h => RoundsController.TimestoActiveLostPanel += h, h => RoundsController.TimestoActiveLostPanel -= h, GoLostPanel)
            .FromCreation<bool>(h => AdManager.OnConsentChecking += h, h => AdManager.OnConsentChecking -= h, PermissionPanelRender);
    }

    protected override void Created()
    {
        Instance = this;
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && m_MainMenuPanel.Rect.LocalPosition.X == 0f) m_QuitPanel.SetActive(true);
    }

    public void GoWinPanel()
    {
        OnWinPanelActive?.Invoke();
        Reopen(m_WinPanel);
    }

    public void GoLostPanel()
    {
        OnLostPanelActive?.Invoke();
        Reopen(m_LosePanel);
    }

    // Activates a panel that may still be on its way out (a category chosen while the level select leaves, a level started
    // while the quiz panel leaves, a round ending again right after a restart): its entrance starts again, and the panel
    // drops its pending deactivation.
    private static void Reopen(GameObject panel)
    {
        panel.SetActive(false);
        panel.SetActive(true);
    }

    // The shipped categories' handlers keep the names their events' listener lists give them; a category added beside
    // them is chosen by the same step.
    private Action ChooserOf(QuizCategory category) =>
        category == QuizCategory.Guess ? Guess
        : category == QuizCategory.Name ? Name
        : category == QuizCategory.Test ? Test
        : category == QuizCategory.Odi ? ODI
        : category == QuizCategory.T20 ? T20
        : () => ChooseCategory(category);

    private void Guess() => ChooseCategory(QuizCategory.Guess);

    private void Name() => ChooseCategory(QuizCategory.Name);

    private void Test() => ChooseCategory(QuizCategory.Test);

    private void ODI() => ChooseCategory(QuizCategory.Odi);

    private void T20() => ChooseCategory(QuizCategory.T20);

    private void ChooseCategory(QuizCategory category)
    {
        Reopen(m_SubMenuPanel);
        _dataHundler = category.Mode;
    }

    private void GoMainMenu() => m_MainMenuPanel.SetActive(true);

    private void GoBack() => m_BackPanel.SetActive(true);

    private void PermissionPanelRender(bool isActive) => m_PermissionPanel.SetActive(isActive);

    private void GoBackFromQuiz() => Handler(false);

    private void StartQuiz()
    {
        Reopen(m_QuizPanel);
        Handler(true);
        if (ObjectsOfMode() is { } objects)
        {
            _roundsController = objects.RoundsControl.GetComponent<RoundsController>();
            if (objects.RoundsControl.GetComponent<AudioSource>() is { } sound) sound.Clip = null;
        }
        // Before any category was chosen there is neither a mode nor an earlier controller to start.
        _roundsController?.QuizStart();
    }

    private void Handler(bool isActive)
    {
        if (ObjectsOfMode() is not { } objects) return;
        objects.RoundsControl.SetActive(isActive);
        objects.Content.SetActive(isActive);
    }

    /// <summary>The round controller object and quiz content object of the mode; none for an unknown mode.</summary>
    private (GameObject RoundsControl, GameObject Content)? ObjectsOfMode() => QuizCategory.FromMode(_dataHundler)?.Style switch
    {
        QuizStyle.PictureQuestion => (m_GuessRoundsControl, m_GuessData),
        QuizStyle.CardAnswers => (m_NameRoundsControl, m_NameData),
        QuizStyle.Text => (m_WorldRoundsControl, m_WorldData),
        _ => null,
    };
}
