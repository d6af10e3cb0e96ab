/*
 * Operates the settings screen by mouse, slider drag and keyboard, and checks that a change
 * reaches four places: the row's text, the stored preference, the running system it controls, and
 * a restarted game. Most tests open the screen through the gear, act on a row and read the result
 * without waiting, because a setting has to apply at once. Restart rebuilds the game while the
 * stored preferences stay, which is how persistence is tested. The last two tests cover how
 * reduced motion changes the movement of panels, including a switch made in the middle of one.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>The settings screen: opened from the gear, each row changes what it says at once and survives a restart.</summary>
[Collection(GameCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    private const string Gear = ScenePaths.MainMenu.Settings;
    private const string Settings = ScenePaths.Settings.Path;
    private const string Track = ScenePaths.Settings.VolumeTrack;

    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use and not kept in a field, so after a restart it finds the object of the
    /// new world.
    /// </summary>
    private PlayerSettings Owner => _game.Driver.Find<PlayerSettings>();

    [Fact]
    public void The_gear_opens_the_settings_over_a_main_menu_that_slides_away_and_the_back_key_brings_it_back()
    {
        _game.ClickAndSettle(Gear);

        Assert.True(_game.IsShown(Settings));
        // The main menu has slid aside, so its X is no longer 0; IsShown below expects it back.
        Assert.NotEqual(0f, _game.PositionOf(ScenePaths.MainMenu.Path).X);

        _game.BackAndSettle();

        Assert.False(_game.IsActive(Settings));
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        // On the main menu itself the back key could ask the quit question; here it must be used
        // up by closing the settings.
        Assert.False(_game.IsActive(ScenePaths.Quit.Path));
    }

    [Fact]
    public void The_gear_is_reached_and_pressed_with_the_keyboard_alone()
    {
        var gear = _game.Driver.Component<Button>(Gear);
        // Tabs until the gear has the focus, at most 12 times, so an unreachable gear fails the
        // assertion below instead of looping forever.
        for (var tab = 0; tab < 12 && _game.Driver.World.Ui.Focused != gear; tab++) _game.Driver.TapKey(Key.Tab);
        Assert.Same(gear, _game.Driver.World.Ui.Focused);

        _game.Driver.TapKey(Key.Enter);
        _game.Settle();

        Assert.True(_game.IsShown(Settings));
    }

    [Fact]
    public void Dragging_the_slider_sets_the_volume_in_steps_of_ten_with_a_sample_and_keeps_it()
    {
        _game.ClickAndSettle(Gear);
        var track = _game.Driver.Object(Track).Rect;
        // One unit inside the left edge, so that the press lands on the track.
        var left = new Vector2(track.WorldMin.X + 1f, track.WorldCenter.Y);
        // A third of the way is deliberately no exact step: 0.33 is 33 %, which has to come out as
        // 30.
        var atThirty = new Vector2(track.WorldMin.X + track.WorldSize.X * 0.33f, track.WorldCenter.Y);

        _game.Driver.Drag(left, atThirty);

        Assert.Equal(30, Owner.VolumePercent);
        // The volume is kept as a whole percent but played as a fraction, so 30 becomes 0.3,
        // compared to three decimals.
        Assert.Equal(0.3f, _game.Driver.World.Audio.PlayerVolume, 3);
        Assert.Equal("30 %", _game.Driver.TextOf(ScenePaths.Settings.VolumeValue));
        Assert.Equal(30, _game.Driver.Preference(SettingKeys.SoundVolume));
        Assert.True(_game.Driver.Component<AudioSource>(ScenePaths.Settings.Volume).IsPlaying);
    }

    [Fact]
    public void The_arrow_keys_move_the_focused_slider_and_leave_the_focus_on_it()
    {
        _game.ClickAndSettle(Gear);
        var track = _game.Driver.Component<Button>(Track);
        for (var tab = 0; tab < 12 && _game.Driver.World.Ui.Focused != track; tab++) _game.Driver.TapKey(Key.Tab);
        Assert.Same(track, _game.Driver.World.Ui.Focused);

        // Three steps down and one up make two down in all: from 100 the volume goes 90, 80, 90,
        // 80. The step up comes after two down, where the top of the range cannot swallow it.
        _game.Driver.TapKey(Key.Left);
        _game.Driver.TapKey(Key.Left);
        _game.Driver.TapKey(Key.Right);
        _game.Driver.TapKey(Key.Left);

        Assert.Equal(80, Owner.VolumePercent);
        // Left and Right must change the value without moving the focus to a neighbouring widget.
        Assert.Same(track, _game.Driver.World.Ui.Focused);
    }

    /// <summary>
    /// Goes both ways between two screens: muting in the settings must show on the quiz panel, and
    /// unmuting on the quiz panel must reach the stored key and the settings owner.
    /// </summary>
    [Fact]
    public void Mute_is_the_quiz_panels_sound_state_both_ways()
    {
        _game.ClickAndSettle(Gear);
        _game.Click(ScenePaths.Settings.Mute);

        // The same component is kept across the level start, so the later check sees the quiz
        // button's change on it.
        var quizSound = _game.Driver.Component<AudioSource>(ScenePaths.Quiz.Path);
        Assert.True(quizSound.Mute);
        Assert.Equal(0f, _game.Driver.World.Audio.MasterVolume);
        Assert.Equal("sound-off", _game.Driver.SpriteOf(ScenePaths.Quiz.Sound)?.Name);
        Assert.Equal("On", _game.Driver.TextOf(ScenePaths.Settings.MuteState));

        _game.BackAndSettle();
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Click(ScenePaths.Quiz.Sound);
        Assert.False(quizSound.Mute);
        Assert.Equal(0, _game.Driver.Preference(SettingKeys.SoundMuted));
        Assert.False(Owner.Muted);
    }

    /// <summary>
    /// Pairs the name of a row's object with the preference it writes. A row listed here must start
    /// as Off and hold its text under Pill/State, since the test builds its path that way.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { ScenePaths.Names.Mute, SettingKeys.SoundMuted },
        { ScenePaths.Names.FullScreen, SettingKeys.FullScreen },
        { ScenePaths.Names.ReducedMotion, SettingKeys.ReducedMotion },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_switch_says_what_it_did_and_is_there_again_after_a_restart(string row, string key)
    {
        _game.ClickAndSettle(Gear);
        // Shows that the On below comes from the click and was not there from the start.
        Assert.Equal("Off", _game.Driver.TextOf($"{Settings}/{row}/Pill/State"));

        _game.Click(ScenePaths.Child(Settings, row));

        Assert.Equal("On", _game.Driver.TextOf($"{Settings}/{row}/Pill/State"));
        Assert.Equal(1, _game.Driver.Preference(key));

        Restart();
        _game.ClickAndSettle(Gear);
        Assert.Equal("On", _game.Driver.TextOf($"{Settings}/{row}/Pill/State"));
    }

    [Fact]
    public void Settings_applied_at_once_come_back_applied_after_a_restart()
    {
        _game.ClickAndSettle(Gear);
        _game.Click(ScenePaths.Settings.Mute);
        _game.Click(ScenePaths.Settings.FullScreen);
        // Set directly on the owner; the drag has its own test, and here it matters what the
        // restart makes of the value.
        Owner.SetVolume(60);
        Assert.True(_game.Driver.Shell.IsFullScreen);

        Restart();

        Assert.True(_game.Driver.Shell.IsFullScreen);
        Assert.True(_game.Driver.Component<AudioSource>(ScenePaths.Quiz.Path).Mute);
        // Mute and volume are separate: the master is at 0 while the player's volume still comes
        // back as 0.6, ready for when the sound is switched on.
        Assert.Equal(0f, _game.Driver.World.Audio.MasterVolume);
        Assert.Equal(0.6f, _game.Driver.World.Audio.PlayerVolume, 3);
        Assert.Equal("sound-off", _game.Driver.SpriteOf(ScenePaths.Quiz.Sound)?.Name);
    }

    [Fact]
    public void F11_switches_full_screen_from_any_screen_and_the_settings_follow()
    {
        // Pressed on the main menu, before the settings were opened, so the row must pick up the
        // stored state when it is first shown.
        _game.Driver.TapKey(Key.F11);
        Assert.True(_game.Driver.Shell.IsFullScreen);
        Assert.Equal(1, _game.Driver.Preference(SettingKeys.FullScreen));

        _game.ClickAndSettle(Gear);
        Assert.Equal("On", _game.Driver.TextOf(ScenePaths.Settings.FullScreenState));
        // Pressed again with the settings open: the visible row has to change in place.
        _game.Driver.TapKey(Key.F11);
        Assert.False(_game.Driver.Shell.IsFullScreen);
        Assert.Equal("Off", _game.Driver.TextOf(ScenePaths.Settings.FullScreenState));
    }

    [Fact]
    public void With_reduced_motion_panels_appear_in_place_and_the_rules_timings_stay()
    {
        _game.ClickAndSettle(Gear);
        _game.Click(ScenePaths.Settings.ReducedMotion);
        // A plain click without settling, here and in the steps below: with motion reduced the
        // next panel must be in place at once, and waiting would hide a slide.
        _game.Click(ScenePaths.Settings.Back);
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        Assert.False(_game.IsActive(Settings));

        // One frame for the screen that came in to be drawn again, then its buttons take clicks.
        _game.Driver.StepFrames();
        _game.Click(ScenePaths.MainMenu.Test);
        Assert.True(_game.IsShown(ScenePaths.LevelSelect.Path));
        _game.Driver.StepFrames();
        _game.Click(ScenePaths.LevelSelect.Level(1));
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
        _game.Driver.StepFrames();

        _game.Click(ScenePaths.Quiz.Back);
        Assert.True(_game.IsShown(ScenePaths.Pause.Path));
        Assert.Equal(0f, _game.TimeScale);
        _game.Click(ScenePaths.Pause.Continue);

        // The one-second wait after a right answer is the round's own and stays; the win panel then appears in place.
        _game.Tap("Right");
        // Half of the one-second wait: a win panel already active here would mean that reduced
        // motion had shortened the round's own timing.
        _game.Driver.StepSeconds(0.5f);
        Assert.False(_game.IsActive(ScenePaths.Win.Path));
        Assert.True(_game.Driver.StepUntil(() => _game.IsActive(ScenePaths.Win.Path), 3f));
        Assert.True(_game.IsShown(ScenePaths.Win.Path));
    }

    [Fact]
    public void Switching_reduced_motion_on_while_the_main_menu_still_moves_away_brings_it_back_on_closing()
    {
        // Clicked without settling, so that the main menu is still on its way out when the setting
        // changes.
        _game.Click(Gear);
        // Twelve frames leave the slide unfinished, which the next assertion makes sure of before
        // the switch is made.
        _game.Driver.StepFrames(12);
        Assert.NotEqual(-1280f, _game.PositionOf(ScenePaths.MainMenu.Path).X);
        _game.Click(ScenePaths.Settings.ReducedMotion);
        _game.Click(ScenePaths.Settings.Back);
        _game.Settle();

        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));
        Assert.False(_game.IsActive(Settings));
    }

    /// <summary>
    /// Starts the game anew within the same test process. The process-wide state is reset first,
    /// because a real restart would begin without it; then the main scene gets up to five seconds
    /// to load, and its panels settle before a test clicks on them.
    /// </summary>
    private void Restart()
    {
        ProcessWideState.Reset();
        _game.Driver.Restart();
        Assert.True(_game.Driver.StepUntil(() => _game.Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        _game.Settle();
    }
}
