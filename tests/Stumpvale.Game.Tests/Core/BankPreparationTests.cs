/*
 * Runs the game with its bank parsing handed to a ManualScheduler, so a copy becomes ready when
 * the test calls RunAll and at no other time. That lets a test place the click before or after the
 * copy is made. BanksParsedOnTheSpot is read before and after the click to tell a taken copy from
 * a parse on the click itself, and the count returned by RunAll tells how many jobs were waiting.
 */
using Stumpvale.Game.Core;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Analytics;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Core;

/// <summary>
/// Every category's next bank copy is parsed on a worker ahead of the click that takes it; the click takes it without
/// parsing, and a click that comes before the copy is ready parses on the spot and gets the same rounds.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class BankPreparationTests
{
    private readonly ManualScheduler _worker = new();

    [Theory]
    [InlineData(ScenePaths.Names.Test)]
    [InlineData(ScenePaths.Names.ODI)]
    [InlineData(ScenePaths.Names.NameQuiz)]
    public void A_click_takes_the_copy_made_ahead_and_each_click_gets_one_of_its_own(string category)
    {
        using var game = Start();
        // Start-up queues one job for each category. Running them here makes the copies ready
        // before the click.
        Assert.Equal(QuizCategory.All.Count, _worker.RunAll());
        var parsedBefore = game.Data.BanksParsedOnTheSpot;

        game.ChooseCategory(category);
        var first = game.Data.CurrentRoundData();
        // Taking a copy queues one job, its replacement. Unless it runs here, the second click
        // would find nothing ready and would parse on the spot.
        Assert.Equal(1, _worker.RunAll());
        game.BackToMainMenu();
        game.ChooseCategory(category);
        var second = game.Data.CurrentRoundData();

        Assert.Equal(parsedBefore, game.Data.BanksParsedOnTheSpot);
        Assert.NotNull(first);
        Assert.NotSame(first, second);
        var name = second!.roundName;
        // The first copy is changed after the name of the second was read. If both clicks shared
        // one round object, the new name would show up in the current round.
        first.roundName = "Changed in play";
        Assert.Equal(name, game.Data.CurrentRoundData()!.roundName);
        Assert.NotEqual(first.roundName, name);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_click_before_its_copy_is_ready_parses_on_the_spot_and_waits_for_no_second_copy()
    {
        using var game = Start();
        var parsedBefore = game.Data.BanksParsedOnTheSpot;

        game.ChooseCategory(ScenePaths.Names.ODI);

        // The worker has not run yet, so the click has to parse for itself and the counter goes up
        // by one.
        Assert.Equal(parsedBefore + 1, game.Data.BanksParsedOnTheSpot);
        Assert.NotNull(game.Data.CurrentRoundData());
        // The copy still being made serves the next click: none more is queued behind it.
        Assert.Equal(QuizCategory.All.Count, _worker.RunAll());
        // The second click takes the copy that has just been finished, so the counter stays at one
        // above its starting value.
        game.BackToMainMenu();
        game.ChooseCategory(ScenePaths.Names.ODI);
        Assert.Equal(parsedBefore + 1, game.Data.BanksParsedOnTheSpot);
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// The first text breaks off in the middle of an object and the second is nothing but white
    /// space. Both must end in the same warning.
    /// </summary>
    [Theory]
    [InlineData("{ \"allRoundData\": [ { \"roundName\": ")]
    [InlineData("   ")]
    public void A_broken_bank_made_ahead_reports_and_keeps_the_loaded_rounds(string text)
    {
        using var fixture = new BankFixture(("test.json", BankFixture.OneRound), ("odi.json", text));
        using var game = Start(fixture.Folder);
        _worker.RunAll();
        var parsedBefore = game.Data.BanksParsedOnTheSpot;

        game.PlayLevel(ScenePaths.Names.ODI, 1);

        // The failure made ahead counts as the result for this click: the text is not parsed a
        // second time on the spot.
        Assert.Equal(parsedBefore, game.Data.BanksParsedOnTheSpot);
        Assert.True(game.WarningLogged("Question bank 'QuestionBank/odi' could not be read"));
        Assert.Equal("Kept Round", game.RoundName);
        Assert.Equal("Kept question", game.Question);
        Assert.Empty(game.Failures);
    }

    private TestPlayer Start(string? resourceFolder = null) => TestPlayer.Start(PlayerSetup.WithScriptedAds with
    {
        ResourceFolder = resourceFolder,
        Services = world => world.Services.Register(new BankScheduler(_worker)),
    });
}
