/*
 * Gathers the paths of the ScenePaths table and looks each one up in a running game. Constants are
 * found by reflection, through the nested groups; paths that take a level, star or content come
 * from NumberedPaths, which lists them by hand. Missing returns those that lead to no object, and
 * each test expects that list to be empty.
 */
using System.Reflection;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// The paths table and the builders agree: every path the table gives leads to an object of the running game, so a
/// builder that renames an object without the table, or a table entry that names nothing, fails here and not in a
/// script or test far away.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScenePathsTests
{
    /// <summary>
    /// Paths are checked for levels 1 to 8 only, so this has to follow any change in the number of
    /// levels.
    /// </summary>
    private const int Levels = 8;

    [Fact]
    public void Every_path_of_the_loading_screen_leads_to_an_object()
    {
        using var driver = TestGame.Start();

        Assert.Empty(Missing(driver, ConstantPaths(typeof(ScenePaths.Loading))));
    }

    [Fact]
    public void Every_path_of_the_main_screen_leads_to_an_object()
    {
        using var game = TestPlayer.Start();

        // Names holds single object names and not paths, and the Loading group belongs to the
        // screen tested above. The table's own constants are added separately, because
        // GetNestedTypes yields only the groups.
        var paths = typeof(ScenePaths).GetNestedTypes()
            .Where(group => group != typeof(ScenePaths.Names) && group != typeof(ScenePaths.Loading))
            .SelectMany(ConstantPaths)
            .Concat(Literals(typeof(ScenePaths)))
            .Concat(NumberedPaths());
        Assert.Empty(Missing(game.Driver, paths));
    }

    [Fact]
    public void The_main_menu_has_a_card_for_every_category_name()
    {
        using var game = TestPlayer.Start();

        string[] cards = [ScenePaths.Names.PictureQuiz, ScenePaths.Names.NameQuiz, ScenePaths.Names.Test, ScenePaths.Names.ODI, ScenePaths.Names.T20];
        Assert.Empty(Missing(game.Driver, cards.Select(ScenePaths.MainMenu.Category)));
    }

    /// <summary>
    /// Reflection on constants does not see paths built by methods, so a new path method is covered
    /// only once it is listed here.
    /// </summary>
    private static IEnumerable<string> NumberedPaths()
    {
        // Each level gives two scores and three stars, so eight levels make 40 paths.
        for (var level = 1; level <= Levels; level++)
        {
            yield return ScenePaths.LevelSelect.LevelScore(level);
            yield return ScenePaths.LevelSelect.ScorecardScore(level);
            for (var star = 1; star <= 3; star++) yield return ScenePaths.LevelSelect.LevelStar(level, star);
        }
        for (var star = 1; star <= 3; star++) yield return ScenePaths.Win.Star(star);
        // Each content gives seven widgets and three hearts, ten paths in all.
        foreach (var content in ScenePaths.Quiz.Contents)
        {
            foreach (var widget in new[] { ScenePaths.Names.RoundName, ScenePaths.Names.Answers, ScenePaths.Names.Seconds, ScenePaths.Names.Timer,
                         ScenePaths.Names.ExtraLife, ScenePaths.Names.QuestionCount, ScenePaths.Names.RunningScore })
                yield return ScenePaths.Quiz.Content(content, widget);
            for (var heart = 1; heart <= 3; heart++) yield return ScenePaths.Quiz.HeartRise(content, heart);
        }
        // The question differs by content: a picture in the guess data, a text object in the name
        // and world data.
        yield return ScenePaths.Quiz.Content(ScenePaths.Quiz.GuessData, ScenePaths.Names.QuestionPicture);
        yield return ScenePaths.Quiz.Content(ScenePaths.Quiz.NameData, ScenePaths.Names.Question);
        yield return ScenePaths.Quiz.Content(ScenePaths.Quiz.WorldData, ScenePaths.Names.Question);
        yield return ScenePaths.Child(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.Guess), ScenePaths.Names.TextAnswer, ScenePaths.Names.AnswerText);
        yield return ScenePaths.Child(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.Name), ScenePaths.Names.CardAnswer, ScenePaths.Names.AnswerPicture);
        yield return ScenePaths.Child(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.World), ScenePaths.Names.TextAnswer, ScenePaths.Names.KeyHint);
        foreach (var sign in new[] { ScenePaths.Names.RightSign, ScenePaths.Names.WrongSign })
            yield return ScenePaths.Child(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.Name), ScenePaths.Names.CardAnswer, sign);
        // Level 1 stands for the other levels here, and entry 1 below stands for the other review
        // entries.
        yield return ScenePaths.Child(ScenePaths.LevelSelect.Level(1), ScenePaths.Names.LockCover);
        var entry = ScenePaths.Review.Entry(1);
        yield return ScenePaths.Child(entry, ScenePaths.Names.Fact);
        // These constants are relative to an entry, so they are joined to one here, and
        // ConstantPaths leaves them out.
        foreach (var part in Literals(typeof(ScenePaths.Review.InEntry))) yield return ScenePaths.Child(entry, part);
    }

    /// <summary>The string constants of a group and of the groups nested in it; the paths inside a review entry are relative.</summary>
    private static IEnumerable<string> ConstantPaths(Type group) =>
        Literals(group).Concat(group.GetNestedTypes().Where(nested => nested != typeof(ScenePaths.Review.InEntry)).SelectMany(ConstantPaths));

    /// <summary>
    /// IsLiteral keeps const fields and passes over static readonly ones. The cast expects strings,
    /// so a public constant of another type in a group would throw here.
    /// </summary>
    private static IEnumerable<string> Literals(Type group) =>
        group.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// Returns the paths themselves and not just a yes or no, so a failing Assert.Empty names the
    /// ones that lead nowhere.
    /// </summary>
    private static List<string> Missing(Engine.GameDriver driver, IEnumerable<string> paths) =>
        [.. paths.Where(path => driver.World.FindObject(path) is null)];
}
