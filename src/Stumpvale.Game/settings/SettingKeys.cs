namespace Stumpvale.Game.Settings;

/// <summary>
/// The preference keys of the player's settings, kept in the game database beside the progress. Resetting the
/// progress leaves every one of them alone.
/// </summary>
public static class SettingKeys
{
    /// <summary>Sound effects volume in percent, in steps of 10; unset means 100.</summary>
    public const string SoundVolume = "SoundVolume";

    /// <summary>1 while all sound is off: the quiz panel's sound button and the settings' mute.</summary>
    public const string SoundMuted = "SoundMuted";

    public const string FullScreen = "FullScreen";

    /// <summary>1 when panels should appear in place and celebrations be skipped.</summary>
    public const string ReducedMotion = UI.Common.ReducedMotion.Key;

    /// <summary>The size of every text in percent: 100, 125 or 150; unset means 100.</summary>
    public const string TextSize = "TextSize";

    // The window's place and size in desktop pixels when it was last closed (while not full screen).
    public const string WindowX = "WindowX";
    public const string WindowY = "WindowY";
    public const string WindowWidth = "WindowWidth";
    public const string WindowHeight = "WindowHeight";
}
