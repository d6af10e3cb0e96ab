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

    /// <summary>The category cards, in the order of <see cref="QuizCategory.All"/>.</summary>
    internal CategoryCard[] m_CategoryCards = [];
    internal Button m_RateUsButton = null!;

    private RectTransform _panelRect = null!;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .FromCreation(h => SubMenu.OnSubMenuBackButtonClicked += h, h => SubMenu.OnSubMenuBackButtonClicked -= h, MovetoPosition)
        .FromCreation(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, MovetoPosition);

    protected override void Created()
    {
        _panelRect = Rect;
        foreach (var (category, button) in m_CategoryCards) button.AddClickHandler(() => OnCategoryButtonClicked(category));
        m_RateUsButton.AddClickHandler(OnRateUsButtonClicked);
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreen(_panelRect)) OnMainMenuEscapeSound?.Invoke();
    }

    private void OnCategoryButtonClicked(QuizCategory category)
    {
        if (category.Card.RaisedBeforeLogged) category.Chosen.Raise();
        LogAnalytics(category.Card.AnalyticsEvent);
        if (!category.Card.RaisedBeforeLogged) category.Chosen.Raise();
        MoveOut(_panelRect);
    }

    private void OnRateUsButtonClicked()
    {
        OnMainMenuRateUsButtonClicked?.Invoke();
        LogAnalytics("RateUsClicked");
        if (Services.Get<GameSettings>() is { } settings) Shell.OpenUrl(settings.StoreUrl);
    }

    private void MovetoPosition() => MoveIn(_panelRect);

    private void LogAnalytics(string eventName) => Services.Get<IAnalyticsService>()?.LogEvent(eventName);
}
