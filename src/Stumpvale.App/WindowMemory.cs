using Stumpvale.Engine;
using Stumpvale.Game.Settings;

namespace Stumpvale.App;

/// <summary>The window's place, size and full-screen state in the game database, read at start and saved at the end.</summary>
internal static class WindowMemory
{
    /// <summary>The place the window had when it was last closed, or null before the first close.</summary>
    public static PixelRect? Placement(IPreferenceStore preferences)
    {
        var width = preferences.GetInt(SettingKeys.WindowWidth);
        var height = preferences.GetInt(SettingKeys.WindowHeight);
        if (width <= 0 || height <= 0) return null;
        return new PixelRect(preferences.GetInt(SettingKeys.WindowX), preferences.GetInt(SettingKeys.WindowY), width, height);
    }

    public static bool FullScreen(IPreferenceStore preferences) => preferences.GetInt(SettingKeys.FullScreen) == 1;

    public static void Keep(IPreferenceStore preferences, PixelRect placement)
    {
        if (placement.Width <= 0 || placement.Height <= 0) return;
        // Half of an old place and half of a new one would open the window where it never was.
        using var place = preferences.BeginGroup();
        preferences.SetInt(SettingKeys.WindowX, placement.X);
        preferences.SetInt(SettingKeys.WindowY, placement.Y);
        preferences.SetInt(SettingKeys.WindowWidth, placement.Width);
        preferences.SetInt(SettingKeys.WindowHeight, placement.Height);
    }
}
