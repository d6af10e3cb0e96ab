using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Settings;

/// <summary>
/// Owns the player's settings: reads them when the main scene starts, applies them at once on every change, keeps
/// them in the preference store and announces the change. Mute is the quiz panel's own sound state (its sound
/// source's mute flag and the master volume), so the sound button and the settings panel always agree.
/// F11 and Alt+Enter switch full screen from any screen.
/// </summary>
public class PlayerSettings : Component
{
    public const int VolumeStep = 10;
    public const int MaxVolume = 100;

    /// <summary>The text sizes the player chooses from, in percent, smallest first.</summary>
    public static readonly IReadOnlyList<int> TextSizes = [100, 125, 150];

    /// <summary>Raised after any setting changed and was applied; the settings screen's rows follow it.</summary>
    public static event Action? OnPlayerSettingsChanged;

    internal AudioSource m_QuizSound = null!;
    internal Image m_SoundIcon = null!;
    internal Sprite m_SoundOn = null!;
    internal Sprite m_Silent = null!;

    public int VolumePercent { get; private set; } = MaxVolume;
    public bool Muted => m_QuizSound.Mute;
    public bool FullScreen { get; private set; }
    public bool ReducesMotion => UI.Common.ReducedMotion.IsOn(Preferences);
    public int TextSizePercent { get; private set; } = TextSizes[0];

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<Sprite>(h => QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked += h, h => QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked -= h, FollowSoundButton);

    protected override void Created()
    {
        // A stored volume the slider could never have set is not trusted for a near one: it is the default again.
        var volume = Preferences.GetInt(SettingKeys.SoundVolume, MaxVolume);
        VolumePercent = Snap(volume is >= 0 and <= MaxVolume ? volume : MaxVolume);
        Audio.PlayerVolume = VolumePercent / (float)MaxVolume;
        ApplyMute(Preferences.GetInt(SettingKeys.SoundMuted) == 1);
        FullScreen = Preferences.GetInt(SettingKeys.FullScreen) == 1;
        var textSize = Preferences.GetInt(SettingKeys.TextSize, TextSizes[0]);
        ApplyTextSize(TextSizes.Contains(textSize) ? textSize : TextSizes[0]);
        if (Shell.IsFullScreen != FullScreen) Shell.SetFullScreen(FullScreen);
    }

    protected override void EveryFrame()
    {
        var alt = Input.IsHeld(Key.LeftAlt) || Input.IsHeld(Key.RightAlt);
        if (Input.WasPressed(Key.F11) || (alt && Input.WasPressed(Key.Enter))) SetFullScreen(!FullScreen);
    }

    /// <summary>Sets the volume, rounded to the nearest step; true when it changed.</summary>
    public bool SetVolume(int percent)
    {
        var snapped = Snap(percent);
        if (snapped == VolumePercent) return false;
        VolumePercent = snapped;
        Audio.PlayerVolume = snapped / (float)MaxVolume;
        Preferences.SetInt(SettingKeys.SoundVolume, snapped);
        OnPlayerSettingsChanged?.Invoke();
        return true;
    }

    public void SetMuted(bool muted)
    {
        if (muted == Muted) return;
        ApplyMute(muted);
        Keep(SettingKeys.SoundMuted, muted);
    }

    public void SetFullScreen(bool fullScreen)
    {
        FullScreen = fullScreen;
        Shell.SetFullScreen(fullScreen);
        Keep(SettingKeys.FullScreen, fullScreen);
    }

    public void SetReducedMotion(bool reduced) => Keep(SettingKeys.ReducedMotion, reduced);

    /// <summary>Sets every text's size to one of <see cref="TextSizes"/>; another value is ignored.</summary>
    public void SetTextSize(int percent)
    {
        if (percent == TextSizePercent || !TextSizes.Contains(percent)) return;
        ApplyTextSize(percent);
        Preferences.SetInt(SettingKeys.TextSize, percent);
        OnPlayerSettingsChanged?.Invoke();
    }

    /// <summary>The next larger text size, after the largest the smallest again.</summary>
    public int NextTextSize()
    {
        var index = 0;
        for (var i = 0; i < TextSizes.Count; i++)
            if (TextSizes[i] == TextSizePercent) index = i;
        return TextSizes[(index + 1) % TextSizes.Count];
    }

    private void ApplyTextSize(int percent)
    {
        TextSizePercent = percent;
        World.Ui.UseTextScale(percent / 100f);
    }

    private static int Snap(int percent) =>
        Math.Clamp((int)MathF.Round(percent / (float)VolumeStep, MidpointRounding.AwayFromZero) * VolumeStep, 0, MaxVolume);

    // The same three things the sound button changes: the flag, the master volume, and the icon on the quiz panel.
    private void ApplyMute(bool muted)
    {
        m_QuizSound.Mute = muted;
        Audio.MasterVolume = muted ? 0f : 1f;
        m_SoundIcon.Sprite = muted ? m_Silent : m_SoundOn;
    }

    // The sound button has already changed the state; only keeping it is left.
    private void FollowSoundButton(Sprite _) => Keep(SettingKeys.SoundMuted, Muted);

    private void Keep(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        OnPlayerSettingsChanged?.Invoke();
    }
}
