using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Common;

/// <summary>The player's reduced-motion setting, as kept in the preference store: 1 is on, anything else (or nothing) off.</summary>
internal static class ReducedMotion
{
    public const string Key = "ReducedMotion";

    public static bool IsOn(IPreferenceStore preferences) => preferences.GetInt(Key) == 1;

    /// <summary>The length a move gets: none at all while motion is reduced, so it lands at once.</summary>
    public static float Seconds(IPreferenceStore preferences, float seconds) => IsOn(preferences) ? 0f : seconds;
}
