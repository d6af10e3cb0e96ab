using Stumpvale.Engine;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Categories;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// The main menu's column fits a sixth category at every window shape and text size of the looks walk: no card,
/// line or hint of it reaches past the canvas or past its card, and no text of it overflows or is drawn too small.
/// </summary>
[Collection(AddedCategoryCollection.Name)]
public sealed class SixthCategoryOnCanvasTests
{
    [Theory]
    [MemberData(nameof(ScreenWalk.Windows), MemberType = typeof(ScreenWalk))]
    public void The_main_menu_with_a_sixth_category_keeps_inside_the_canvas_and_its_texts_fit(int width, int height, int textSize,
        float leastPixels)
    {
        using var added = QuizCategory.Add(LeagueQuiz.Create());
        using var game = TestPlayer.Start(new PlayerSetup
        {
            Options = new HeadlessOptions { WindowWidth = width, WindowHeight = height },
            BeforeMainScreen = driver => driver.World.Preferences.SetInt(SettingKeys.TextSize, textSize),
        });
        using var widgets = new WidgetsOnCanvas(game.Driver);
        using var texts = new TextOnScreen(game.Driver, width, height, leastPixels);

        widgets.Read("main menu");
        texts.Read("main menu");

        Assert.True(widgets.WidgetsRead > 30, $"only {widgets.WidgetsRead} widgets were looked at");
        Assert.True(widgets.Faults.Count == 0 && texts.Faults.Count == 0, string.Join("\n", widgets.Faults.Concat(texts.Faults)));
    }
}
