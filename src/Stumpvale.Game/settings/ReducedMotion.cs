using Stumpvale.Engine;

namespace Stumpvale.Game.Settings;

/// <summary>Reads the reduced-motion setting where a move is about to start; the store answers from memory.</summary>
public static class ReducedMotion
{
    public static bool IsOn(IPreferenceStore preferences) => preferences.GetInt(SettingKeys.ReducedMotion) == 1;

    /// <summary>The length a move gets: none at all while motion is reduced, so it lands at once.</summary>
    public static float Seconds(IPreferenceStore preferences, float seconds) => IsOn(preferences) ? 0f : seconds;
}
