/*
 * Slides the playing screen in and out as the pause and result panels publish their choices, and
 * switches the sound. Activation or a restart brings the panel in, level select or main menu takes
 * it out and deactivates it, and a win or loss only moves it out. The back button moves nothing
 * here; it just publishes its event.
 */
using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The screen on which a level is played; owns the back and sound buttons.</summary>
public class QuizPanel : Animation
{
    public static event Action? OnQuizPanelBackButtonClicked;
    public static event Action? OnQuizPanelSoundButtonClicked;
    public static event Action<Sprite>? OnQuizPanelSoundButtonChangeSpriteClicked;

    internal Button m_BtnBack = null!;
    internal Button m_BtnSound = null!;
    internal Sprite m_Silent = null!;
    internal Sprite m_SoundOn = null!;

    private RectTransform _panelRect = null!;
    private AudioSource _soundSource = null!;

    /// <summary>
    /// A win or loss leaves the object active, so a restart cannot count on Activated and calls
    /// MoveIn through MovetoPosition instead.
    /// </summary>
    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .FromCreation(h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= h, ChangePosition)
        .FromCreation(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, ChangePosition)
        .FromCreation(h => WinPanel.OnWinPanelRestartButtonClicked += h, h => WinPanel.OnWinPanelRestartButtonClicked -= h, MovetoPosition)
        .FromCreation(h => WinPanel.OnWinPanelSubMenuButtonClicked += h, h => WinPanel.OnWinPanelSubMenuButtonClicked -= h, ChangePosition)
        .FromCreation(h => LostPanel.OnLostPanelRestartButtonClicked += h, h => LostPanel.OnLostPanelRestartButtonClicked -= h, MovetoPosition)
        .FromCreation(h => LostPanel.OnLostPanelSubMenuButtonClicked += h, h => LostPanel.OnLostPanelSubMenuButtonClicked -= h, ChangePosition)
        .WhileActive(h => UIManager.OnWinPanelActive += h, h => UIManager.OnWinPanelActive -= h, ChangePositionWithOutDisable)
        .WhileActive(h => UIManager.OnLostPanelActive += h, h => UIManager.OnLostPanelActive -= h, ChangePositionWithOutDisable);

    protected override void Created()
    {
        _panelRect = Rect;
        // The panel's own object has to carry an AudioSource, since its Mute flag is the on/off
        // state of the sound button.
        _soundSource = GetComponent<AudioSource>()!;
        m_BtnBack.AddClickHandler(OnBackBtnClicked);
        m_BtnSound.AddClickHandler(OnSoundBtnClicked);
    }

    protected override void Activated() => MoveIn(_panelRect);

    protected override void EveryFrame()
    {
        if (Input.BackReleased && IsOnScreen(_panelRect)) OnBackBtnClicked();
    }

    private void OnBackBtnClicked() => OnQuizPanelBackButtonClicked?.Invoke();

    private void OnSoundBtnClicked()
    {
        // Runs before the switch, so a listener still finds the old mute state and volume.
        OnQuizPanelSoundButtonClicked?.Invoke();
        // Starting unmuted, the first click sets Mute, drops the master volume to 0 and sends
        // m_Silent; the next clears Mute, restores 1 and sends m_SoundOn. Flag, volume and sprite
        // have to change together or the button shows the wrong state.
        if (_soundSource.Mute)
        {
            _soundSource.Mute = false;
            Audio.MasterVolume = 1f;
            OnQuizPanelSoundButtonChangeSpriteClicked?.Invoke(m_SoundOn);
        }
        else
        {
            _soundSource.Mute = true;
            Audio.MasterVolume = 0f;
            OnQuizPanelSoundButtonChangeSpriteClicked?.Invoke(m_Silent);
        }
    }

    private void MovetoPosition() => MoveIn(_panelRect);

    // Leaving the level can run on a panel that is already out; a level started before that move ends keeps the panel.
    private void ChangePosition() => MoveOutAndDeactivate(_panelRect);

    /// <summary>
    /// Keeps the object active, which the restart path relies on.
    /// </summary>
    private void ChangePositionWithOutDisable() => MoveOut(_panelRect);
}
