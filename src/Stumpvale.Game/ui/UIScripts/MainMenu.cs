/*
 * Turns a press on a category card into that category's Chosen event, an analytics entry and a
 * slide out of the menu. The static events named after categories store no handlers: they forward
 * to the Chosen of a QuizCategory, so subscribers by name and subscribers through the category end
 * up in one place. Cards have to be handed to SetCategoryButton before Created runs, because
 * Created attaches the click handlers from the fields. The menu leaves with a plain MoveOut and
 * slides back in when the level select's back button or the pause panel's main menu button is
 * published.
 */
using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.UI.Menu;
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The first screen: a card for every category and the rate button.</summary>
public class MainMenu : Animation
{
    // A category's event is its own, so that a listener can subscribe to every category from the one list; these are
    // the shipped categories' events by their names.
    public static event Action? OnMainMenuGuessButtonClicked
    {
        // A handler added here is run by the Chosen.Raise() in OnCategoryButtonClicked; this class
        // has no separate invocation for the named event.
        add => QuizCategory.Guess.Chosen.Add(value);
        remove => QuizCategory.Guess.Chosen.Remove(value);
    }

    public static event Action? OnMainMenuNameButtonClicked
    {
        add => QuizCategory.Name.Chosen.Add(value);
        remove => QuizCategory.Name.Chosen.Remove(value);
    }

    public static event Action? OnMainMenuRateUsButtonClicked;
    public static event Action? OnMainMenuT20ButtonClicked
    {
        add => QuizCategory.T20.Chosen.Add(value);
        remove => QuizCategory.T20.Chosen.Remove(value);
    }

    public static event Action? OnMainMenuODIButtonClicked
    {
        add => QuizCategory.Odi.Chosen.Add(value);
        remove => QuizCategory.Odi.Chosen.Remove(value);
    }

    public static event Action? OnMainMenuTestButtonClicked
    {
        add => QuizCategory.Test.Chosen.Add(value);
        remove => QuizCategory.Test.Chosen.Remove(value);
    }

    public static event Action? OnMainMenuEscapeSound;

    internal Button m_PictureButton = null!;
    internal Button m_NameButton = null!;
    internal Button m_RateUsButton = null!;
    internal Button m_T20Button = null!;
    internal Button m_ODIButton = null!;
    internal Button m_TestButton = null!;

    /// <summary>The cards of categories beyond the shipped five, in the order of <see cref="QuizCategory.All"/>.</summary>
    internal CategoryCard[] m_AddedCategoryCards = [];

    private RectTransform _panelRect = null!;

    /// <summary>
    /// Each entry pairs the add with its matching remove. The events are static, so a handler left
    /// attached would keep this panel referenced.
    /// </summary>
    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .FromCreation(h => SubMenu.OnSubMenuBackButtonClicked += h, h => SubMenu.OnSubMenuBackButtonClicked -= h, MovetoPosition)
        .FromCreation(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, MovetoPosition);

    protected override void Created()
    {
        _panelRect = Rect;
        m_PictureButton.AddClickHandler(OnPictureButtonClicked);
        m_NameButton.AddClickHandler(OnNameButtonClicked);
        m_RateUsButton.AddClickHandler(OnRateUsButtonClicked);
        m_T20Button.AddClickHandler(OnT20ButtonClicked);
        m_ODIButton.AddClickHandler(OnODIButtonClicked);
        m_TestButton.AddClickHandler(OnTestButtonClicked);
        // The loop variables are fresh on each pass, so every lambda keeps its own category and
        // not the last one.
        foreach (var (category, button) in m_AddedCategoryCards) button.AddClickHandler(() => OnCategoryButtonClicked(category));
    }

    /// <summary>
    /// Keeps <paramref name="button"/> as the card of <paramref name="category"/>: a shipped category's card in its own
    /// field, any other among the added cards.
    /// </summary>
    internal void SetCategoryButton(QuizCategory category, Button button)
    {
        // Setting a shipped category again replaces its button, whereas any other category is
        // appended on each call, so a repeated one gets two cards.
        if (category == QuizCategory.Guess) m_PictureButton = button;
        else if (category == QuizCategory.Name) m_NameButton = button;
        else if (category == QuizCategory.T20) m_T20Button = button;
        else if (category == QuizCategory.Odi) m_ODIButton = button;
        else if (category == QuizCategory.Test) m_TestButton = button;
        else m_AddedCategoryCards = [.. m_AddedCategoryCards, new CategoryCard(category, button)];
    }

    protected override void EveryFrame()
    {
        // The back key only publishes an event; the menu itself neither moves nor closes here.
        if (Input.BackReleased && IsOnScreen(_panelRect)) OnMainMenuEscapeSound?.Invoke();
    }

    private void OnPictureButtonClicked() => OnCategoryButtonClicked(QuizCategory.Guess);

    private void OnNameButtonClicked() => OnCategoryButtonClicked(QuizCategory.Name);

    private void OnT20ButtonClicked() => OnCategoryButtonClicked(QuizCategory.T20);

    private void OnODIButtonClicked() => OnCategoryButtonClicked(QuizCategory.Odi);

    private void OnTestButtonClicked() => OnCategoryButtonClicked(QuizCategory.Test);

    private void OnCategoryButtonClicked(QuizCategory category)
    {
        // The two opposite conditions raise Chosen once, on one side of the log call. With
        // RaisedBeforeLogged true the order is raise, log, move out; with false it is log, raise,
        // move out. Either way listeners run before the menu starts to leave.
        if (category.Card.RaisedBeforeLogged) category.Chosen.Raise();
        LogAnalytics(category.Card.AnalyticsEvent);
        if (!category.Card.RaisedBeforeLogged) category.Chosen.Raise();
        MoveOut(_panelRect);
    }

    private void OnRateUsButtonClicked()
    {
        // The event and the log entry do not depend on GameSettings; without registered settings
        // only the opening of the store page is left out.
        OnMainMenuRateUsButtonClicked?.Invoke();
        LogAnalytics("RateUsClicked");
        if (Services.Get<GameSettings>() is { } settings) Shell.OpenUrl(settings.StoreUrl);
    }

    private void MovetoPosition() => MoveIn(_panelRect);

    /// <summary>
    /// With no analytics service registered the entry is dropped silently, so a click still works.
    /// </summary>
    private void LogAnalytics(string eventName) => Services.Get<IAnalyticsService>()?.LogEvent(eventName);
}
