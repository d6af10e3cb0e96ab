/*
 * Plays a click for button presses in the menus and panels, and runs a ticking clock on request
 * from RoundsController. Activated attaches the handlers to static events and Deactivated detaches
 * the same set, so the hub reacts only between those two calls. Click and clock have a source
 * each, which lets one stop while the other sounds. Both sources must be assigned before an event
 * fires.
 */
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

/// <summary>Plays the interface click and the ticking clock; muting is the quiz panel's master volume, not this hub's.</summary>
public class SFX : Component
{
    /// <summary>
    /// Set in BeforeFirstFrame and null before that; the hub that started last is the one held.
    /// </summary>
    public static SFX? Instance { get; private set; }

    internal AudioSource m_ClickSoundSource = null!;
    internal AudioSource m_ClockSoundSource = null!;

    protected override void BeforeFirstFrame() => Instance = this;

    /// <summary>
    /// Each line here needs its twin in Deactivated. Static events outlive the hub, so a handler
    /// left behind would keep it reachable, and the next activation would add it a second time and
    /// run it twice per event.
    /// </summary>
    protected override void Activated()
    {
        MainMenu.OnMainMenuGuessButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuNameButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuRateUsButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuT20ButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuODIButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuTestButtonClicked += PlayClickSound;
        MainMenu.OnMainMenuEscapeSound += PlayClickSound;
        SubMenu.OnSubMenuBackButtonClicked += PlayClickSound;
        SubMenu.OnSubMenuClicked += PlayClickSound;
        GoBackPanel.OnGoBackPanelContinueButtonClicked += PlayClickSound;
        GoBackPanel.OnGoBackPanelSubMenuButtonClicked += PlayClickSound;
        GoBackPanel.OnGoBackPanelMainMenuButtonClicked += PlayClickSound;
        WinPanel.OnWinPanelRestartButtonClicked += PlayClickSound;
        WinPanel.OnWinPanelSubMenuButtonClicked += PlayClickSound;
        LostPanel.OnLostPanelRestartButtonClicked += PlayClickSound;
        LostPanel.OnLostPanelSubMenuButtonClicked += PlayClickSound;
        QuizPanel.OnQuizPanelBackButtonClicked += PlayClickSound;
        // Second handler on the same event: delegates run in the order they were added, so the
        // click starts before the clock stops.
        QuizPanel.OnQuizPanelBackButtonClicked += StopClockSound;
        QuizPanel.OnQuizPanelSoundButtonClicked += PlayClickSound;
        QuitPanel.OnQuitPanelButtonClicked += PlayClickSound;
        RoundsController.OnPlayClockSound += PlayClockSound;
        RoundsController.OnStopClockSound += StopClockSound;
    }

    /// <summary>
    /// Removal works because a method group on the same object compares equal to the one added
    /// earlier; a lambda written anew here would match nothing and stay attached.
    /// </summary>
    protected override void Deactivated()
    {
        MainMenu.OnMainMenuGuessButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuNameButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuRateUsButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuT20ButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuODIButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuTestButtonClicked -= PlayClickSound;
        MainMenu.OnMainMenuEscapeSound -= PlayClickSound;
        SubMenu.OnSubMenuBackButtonClicked -= PlayClickSound;
        SubMenu.OnSubMenuClicked -= PlayClickSound;
        GoBackPanel.OnGoBackPanelContinueButtonClicked -= PlayClickSound;
        GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= PlayClickSound;
        GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= PlayClickSound;
        WinPanel.OnWinPanelRestartButtonClicked -= PlayClickSound;
        WinPanel.OnWinPanelSubMenuButtonClicked -= PlayClickSound;
        LostPanel.OnLostPanelRestartButtonClicked -= PlayClickSound;
        LostPanel.OnLostPanelSubMenuButtonClicked -= PlayClickSound;
        QuizPanel.OnQuizPanelBackButtonClicked -= PlayClickSound;
        QuizPanel.OnQuizPanelBackButtonClicked -= StopClockSound;
        QuizPanel.OnQuizPanelSoundButtonClicked -= PlayClickSound;
        QuitPanel.OnQuitPanelButtonClicked -= PlayClickSound;
        RoundsController.OnPlayClockSound -= PlayClockSound;
        RoundsController.OnStopClockSound -= StopClockSound;
    }

    /// <summary>Starts the click from the beginning, cutting off a click that still sounds.</summary>
    public void PlayClickSound() => m_ClickSoundSource.Play();

    /// <summary>Starts the clock unless it already sounds, so a stream of requests never restarts it.</summary>
    public void PlayClockSound()
    {
        // Of three play requests in a row, the first starts the clock and the other two find
        // IsPlaying true and do nothing. After a stop, the next request starts it again.
        if (!m_ClockSoundSource.IsPlaying) m_ClockSoundSource.Play();
    }

    public void StopClockSound()
    {
        // A pause followed by a stop from RoundsController gets here twice; the second call finds
        // the clock silent and leaves the source alone.
        if (m_ClockSoundSource.IsPlaying) m_ClockSoundSource.Stop();
    }
}
