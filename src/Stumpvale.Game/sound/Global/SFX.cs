/*
 * Turns interface and round events into two sounds: a click and a ticking clock. Subscribe ties
 * the static events of the menus, panels and RoundsController to three small handlers, and each
 * handler drives one of two audio sources. The click restarts on each request, while the clock
 * checks whether it is playing before it starts or stops. Both sources must be assigned before the
 * first event arrives.
 */
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

/// <summary>Plays the interface click and the ticking clock; muting is the quiz panel's master volume, not this hub's.</summary>
public class SFX : Component
{
    /// <summary>
    /// Null until BeforeFirstFrame has run, so code that starts earlier must allow for that; a hub
    /// that starts later replaces the one held here.
    /// </summary>
    public static SFX? Instance { get; private set; }

    internal AudioSource m_ClickSoundSource = null!;
    /// <summary>
    /// Kept apart from the click source so that stopping the clock on pause does not cut off the
    /// click that the same button press started.
    /// </summary>
    internal AudioSource m_ClockSoundSource = null!;

    protected override void BeforeFirstFrame() => Instance = this;

    protected override void Subscribe(Subscriptions subscriptions)
    {
        // Walks the category list, so a category added to QuizCategory.All gets its click without
        // a change here.
        foreach (var category in QuizCategory.All) subscriptions.WhileActive(category.Chosen.Add, category.Chosen.Remove, PlayClickSound);
        // C# lets outside code touch an event only through += and -=, hence a pair of lambdas per
        // event. Both halves must name the same event, or the handler would stay attached to the
        // first one.
        subscriptions
            .WhileActive(h => MainMenu.OnMainMenuRateUsButtonClicked += h, h => MainMenu.OnMainMenuRateUsButtonClicked -= h, PlayClickSound)
            .WhileActive(h => MainMenu.OnMainMenuEscapeSound += h, h => MainMenu.OnMainMenuEscapeSound -= h, PlayClickSound)
            .WhileActive(h => SubMenu.OnSubMenuBackButtonClicked += h, h => SubMenu.OnSubMenuBackButtonClicked -= h, PlayClickSound)
            .WhileActive(h => SubMenu.OnSubMenuClicked += h, h => SubMenu.OnSubMenuClicked -= h, PlayClickSound)
            .WhileActive(h => GoBackPanel.OnGoBackPanelContinueButtonClicked += h, h => GoBackPanel.OnGoBackPanelContinueButtonClicked -= h, PlayClickSound)
            .WhileActive(h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= h, PlayClickSound)
            .WhileActive(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, PlayClickSound)
            .WhileActive(h => WinPanel.OnWinPanelRestartButtonClicked += h, h => WinPanel.OnWinPanelRestartButtonClicked -= h, PlayClickSound)
            .WhileActive(h => WinPanel.OnWinPanelSubMenuButtonClicked += h, h => WinPanel.OnWinPanelSubMenuButtonClicked -= h, PlayClickSound)
            .WhileActive(h => LostPanel.OnLostPanelRestartButtonClicked += h, h => LostPanel.OnLostPanelRestartButtonClicked -= h, PlayClickSound)
            .WhileActive(h => LostPanel.OnLostPanelSubMenuButtonClicked += h, h => LostPanel.OnLostPanelSubMenuButtonClicked -= h, PlayClickSound)
            // The pause click sounds, then the clock stops: one list, in this order.
            .WhileActive(h => QuizPanel.OnQuizPanelBackButtonClicked += h, h => QuizPanel.OnQuizPanelBackButtonClicked -= h, PlayClickSound)
            .WhileActive(h => QuizPanel.OnQuizPanelBackButtonClicked += h, h => QuizPanel.OnQuizPanelBackButtonClicked -= h, StopClockSound)
            .WhileActive(h => QuizPanel.OnQuizPanelSoundButtonClicked += h, h => QuizPanel.OnQuizPanelSoundButtonClicked -= h, PlayClickSound)
            .WhileActive(h => QuitPanel.OnQuitPanelButtonClicked += h, h => QuitPanel.OnQuitPanelButtonClicked -= h, PlayClickSound)
            .WhileActive(h => RoundsController.OnPlayClockSound += h, h => RoundsController.OnPlayClockSound -= h, PlayClockSound)
            .WhileActive(h => RoundsController.OnStopClockSound += h, h => RoundsController.OnStopClockSound -= h, StopClockSound);
    }

    /// <summary>Starts the click from the beginning, cutting off a click that still sounds.</summary>
    public void PlayClickSound() => m_ClickSoundSource.Play();

    /// <summary>Starts the clock unless it already sounds, so a stream of requests never restarts it.</summary>
    public void PlayClockSound()
    {
        if (!m_ClockSoundSource.IsPlaying) m_ClockSoundSource.Play();
    }

    /// <summary>
    /// Reached from both the pause button and RoundsController, so a stop may arrive when the clock
    /// is already silent; the check makes that a no-op.
    /// </summary>
    public void StopClockSound()
    {
        if (m_ClockSoundSource.IsPlaying) m_ClockSoundSource.Stop();
    }
}
