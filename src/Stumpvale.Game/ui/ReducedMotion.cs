using Stumpvale.Engine;

/// <summary>The player's reduced-motion setting, as kept in the preference store: 1 is on, anything else (or nothing) off.</summary>
public static class ReducedMotion
{
    public const string Key = "ReducedMotion";

    public static bool IsOn(IPreferenceStore preferences) => preferences.GetInt(Key) == 1;
}
