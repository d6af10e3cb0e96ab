using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The first screen: five categories and the rate button.</summary>
public class MainMenu : Animation
{
    public static event Action? OnMainMenuGuessButtonClicked;
    public static event Action? OnMainMenuNameButtonClicked;
    public static event Action? OnMainMenuRateUsButtonClicked;
    public static event Action? OnMainMenuT20ButtonClicked;
    public static event Action? OnMainMenuODIButtonClicked;
    public static event Action? OnMainMenuTestButtonClicked;
    public static event Action? OnMainMenuEscapeSound;

    internal Button m_PictureButton = null!;
    internal Button m_NameButton = null!;
    internal Button m_RateUsButton = null!;
    internal Button m_T20Button = null!;
    internal Button m_ODIButton = null!;
    internal Button m_TestButton = null!;

    private RectTransform _panelRect = null!;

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
    }

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreen(_panelRect)) OnMainMenuEscapeSound?.Invoke();
    }

    private void OnPictureButtonClicked()
    {
        OnMainMenuGuessButtonClicked?.Invoke();
        LogAnalytics("PictureMenuClicked");
        MoveOut(_panelRect);
    }

    private void OnNameButtonClicked() => ChooseCategory("NameMenuClicked", OnMainMenuNameButtonClicked);

    private void OnT20ButtonClicked() => ChooseCategory("T20MenuClicked", OnMainMenuT20ButtonClicked);

    private void OnODIButtonClicked() => ChooseCategory("OneDayMenuClicked", OnMainMenuODIButtonClicked);

    private void OnTestButtonClicked() => ChooseCategory("TestMenuClicked", OnMainMenuTestButtonClicked);

    private void OnRateUsButtonClicked()
    {
        OnMainMenuRateUsButtonClicked?.Invoke();
        LogAnalytics("RateUsClicked");
        if (Services.Get<GameSettings>() is { } settings) Shell.OpenUrl(settings.StoreUrl);
    }

    private void ChooseCategory(string analyticsEvent, Action? chosen)
    {
        LogAnalytics(analyticsEvent);
        chosen?.Invoke();
        MoveOut(_panelRect);
    }

    private void MovetoPosition() => MoveIn(_panelRect);

    private void LogAnalytics(string eventName) => Services.Get<IAnalyticsService>()?.LogEvent(eventName);
}
