using Stumpvale.Engine;
using Stumpvale.Game.Settings;

namespace Stumpvale.App;

/// <summary>
/// The window's place, size and full-screen state in the game database, read at start and saved at the end. A place
/// no window could have (a size under the minimum or over <see cref="WindowPlacement.MaxSide"/>, a corner beyond what
/// a desktop's coordinates hold) is taken as none, and full screen is on only for the 1 the game writes.
/// </summary>
internal static class WindowMemory
{
    /// <summary>X11 keeps a window's position in 16 bits; a corner farther out was never a window's.</summary>
    private const int MaxOffset = short.MaxValue;

    /// <summary>The place the window had when it was last closed, or null before the first close or when it makes no sense.</summary>
    public static PixelRect? Placement(IPreferenceStore preferences)
    {
        var width = preferences.GetInt(SettingKeys.WindowWidth);
        var height = preferences.GetInt(SettingKeys.WindowHeight);
        var x = preferences.GetInt(SettingKeys.WindowX);
        var y = preferences.GetInt(SettingKeys.WindowY);
        if (width is < CanvasShape.SmallestWindowWidth or > WindowPlacement.MaxSide) return null;
        if (height is < CanvasShape.SmallestWindowHeight or > WindowPlacement.MaxSide) return null;
        if (Math.Abs((long)x) > MaxOffset || Math.Abs((long)y) > MaxOffset) return null;
        return new PixelRect(x, y, width, height);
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
