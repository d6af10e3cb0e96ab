/*
 * Checks the text size from two sides: the setting that scales the whole interface, and the rule
 * that works out the size of a single label. The first test presses the row through its full
 * round, with a restart in the middle, and measures two labels through the interface's
 * TextSizesOf. The second sets a label's sizes by hand and compares the pair that comes back, the
 * size wanted and the least it may shrink to.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>The text size row: each press steps 100 %, 125 %, 150 % and round again, enlarges every text at once and is kept.</summary>
[Collection(GameCollection.Name)]
public sealed class TextSizeSettingTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_press_steps_to_the_next_size_enlarges_every_text_and_survives_a_restart()
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        var ui = _game.Driver.World.Ui;
        var title = _game.Driver.Component<Label>(ScenePaths.Settings.Title);
        var hint = _game.Driver.Component<Label>(ScenePaths.Settings.KeysHint);
        Assert.Equal("100 %", _game.Driver.TextOf(ScenePaths.Settings.TextSizeState));
        // The sizes at 100 % serve as the base for both steps below.
        var (titleAtFirst, _) = ui.TextSizesOf(title);
        var (hintAtFirst, _) = ui.TextSizesOf(hint);

        // Both factors apply to the size at 100 %, not to the step before: at 150 % a text is 1.5
        // times its first size, not 1.25 times 1.5.
        foreach (var (percent, scale) in new[] { (125, 1.25f), (150, 1.5f) })
        {
            _game.Click(ScenePaths.Settings.TextSize);
            Assert.Equal($"{percent} %", _game.Driver.TextOf(ScenePaths.Settings.TextSizeState));
            Assert.Equal(percent, _game.Driver.Preference(SettingKeys.TextSize));
            Assert.Equal(titleAtFirst * scale, ui.TextSizesOf(title).Size, 3);
            Assert.Equal(hintAtFirst * scale, ui.TextSizesOf(hint).Size, 3);
        }

        ProcessWideState.Reset();
        _game.Driver.Restart();
        Assert.True(_game.Driver.StepUntil(() => _game.Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        _game.Settle();
        // Read before the settings are opened, so the kept size must already be applied at the
        // start.
        Assert.Equal(1.5f, _game.Driver.World.Ui.TextScale);

        _game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        // The third press in all: after 125 and 150 the row goes round to 100.
        _game.Click(ScenePaths.Settings.TextSize);
        Assert.Equal("100 %", _game.Driver.TextOf(ScenePaths.Settings.TextSizeState));
        Assert.Equal(1f, _game.Driver.World.Ui.TextScale);
    }

    /// <summary>
    /// With 24 as the least size, 18 is raised to 24 for both values, while 44 with a minimum of 24
    /// stays as it is. Landscape multiplies both by 1.2: 44 becomes 52.8 and 24 becomes 28.8.
    /// </summary>
    [Theory]
    [InlineData(18f, 18f, false, 24f, 24f)]    // small type is lifted to the least size
    [InlineData(44f, 24f, false, 44f, 24f)]    // a large text may shrink to the least size, no further
    [InlineData(44f, 24f, true, 52.8f, 28.8f)] // landscape enlarges both
    public void A_label_is_laid_out_at_its_size_never_under_the_least(float fontSize, float minFontSize, bool landscape, float size, float least)
    {
        var ui = _game.Driver.World.Ui;
        // Resized before the label is measured, since the window's shape enters into the result.
        if (landscape) _game.Driver.ResizeWindow(1280, 720);
        var label = _game.Driver.Component<Label>(ScenePaths.MainMenu.KeysHint);
        label.FontSize = fontSize;
        label.MinFontSize = minFontSize;

        var sizes = ui.TextSizesOf(label);

        Assert.Equal(size, sizes.Size, 3);
        Assert.Equal(least, sizes.Least, 3);
    }
}
