/*
 * Stores one unusable number before the main screen comes up, starts the game and checks that the
 * settings stand at their defaults. The cases cover numbers outside a range, text sizes that are
 * not offered and switches that hold something other than 0 or 1.
 */
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>A saved setting the game could never have written starts the game at that setting's default.</summary>
[Collection(GameCollection.Name)]
public sealed class SavedSettingsOutOfRangeTests
{
    [Theory]
    [InlineData(SettingKeys.SoundVolume, -10)]
    [InlineData(SettingKeys.SoundVolume, 250)]
    [InlineData(SettingKeys.SoundVolume, int.MinValue)]
    [InlineData(SettingKeys.TextSize, 0)]
    [InlineData(SettingKeys.TextSize, 120)]
    [InlineData(SettingKeys.TextSize, int.MaxValue)]
    [InlineData(SettingKeys.FullScreen, 2)]
    [InlineData(SettingKeys.FullScreen, -1)]
    [InlineData(SettingKeys.SoundMuted, 7)]
    [InlineData(SettingKeys.ReducedMotion, int.MaxValue)]
    public void The_game_starts_with_every_setting_at_its_default(string key, int stored)
    {
        // The number is written through the preferences, not through PlayerSettings, so it reaches
        // the store unchecked and start-up has to deal with it.
        using var game = TestPlayer.Start(new PlayerSetup { BeforeMainScreen = driver => driver.World.Preferences.SetInt(key, stored) });
        var settings = game.Driver.Find<PlayerSettings>();

        // The other settings are checked in each case as well, so one bad number must not disturb
        // its neighbours.
        Assert.Equal(PlayerSettings.MaxVolume, settings.VolumePercent);
        // The setting and what it controls are checked separately: full volume must also reach the
        // audio as 1, and the shell must not be full screen.
        Assert.Equal(1f, game.Driver.World.Audio.PlayerVolume, 3);
        Assert.Equal(PlayerSettings.TextSizes[0], settings.TextSizePercent);
        Assert.False(settings.FullScreen);
        Assert.False(game.Driver.Shell.IsFullScreen);
        Assert.False(settings.Muted);
        Assert.False(settings.ReducesMotion);
    }
}
