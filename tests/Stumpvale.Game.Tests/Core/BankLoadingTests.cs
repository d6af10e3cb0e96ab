/*
 * Plays over a BankFixture folder in which the chosen bank is unreadable or missing, and checks
 * that the file name changes while the rounds do not. The intact test.json supplies the rounds
 * loaded at start-up, which are the ones kept. The second test covers the opposite case, where a
 * readable bank chosen again yields new round objects.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Core;

/// <summary>A bank that cannot be read leaves the rounds loaded before in place, and the game plays on with them.</summary>
[Collection(GameCollection.Name)]
public sealed class BankLoadingTests
{
    /// <summary>
    /// A null text means that the bank file is not written at all; other texts are written just as
    /// they stand.
    /// </summary>
    [Theory]
    [InlineData("odi.json", "{ \"allRoundData\": [ { \"roundName\": ")]
    [InlineData("odi.json", "")]
    [InlineData("t20.json", null)]
    public void An_unreadable_or_missing_bank_keeps_the_loaded_rounds_and_logs_a_warning(string bankFile, string? text)
    {
        (string, string)[] banks = text is null ? [("test.json", BankFixture.OneRound)] : [("test.json", BankFixture.OneRound), (bankFile, text)];
        // Declared before the game and so disposed after it, which keeps the folder in place while
        // the game runs.
        using var fixture = new BankFixture(banks);
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { ResourceFolder = fixture.Folder });
        var menuButton = bankFile == "odi.json" ? ScenePaths.Names.ODI : ScenePaths.Names.T20;

        game.PlayLevel(menuButton, 1);

        Assert.Equal(bankFile, game.Data.m_JsonFileName);
        // The range drops the five characters of ".json", so "odi.json" is looked for as
        // 'QuestionBank/odi'.
        Assert.True(game.WarningLogged($"'QuestionBank/{bankFile[..^5]}'"));
        Assert.Equal("Kept Round", game.RoundName);
        Assert.Equal("Kept question", game.Question);
        game.AnswerRightAndWait();
        // The kept round has a single question, so one right answer wins it.
        Assert.Equal(1, game.RoundEvents.Count(nameof(RoundsController.TimestoActiveWinPanel)));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Choosing_the_same_category_again_loads_its_bank_anew()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.ChooseCategory(ScenePaths.Names.Test);
        var first = game.Data.CurrentRoundData();
        game.Driver.StepUntil(() => game.Driver.Object(ScenePaths.LevelSelect.Back).ActiveSelf, 2f);
        game.Driver.Click(ScenePaths.LevelSelect.Back);
        game.Driver.StepSeconds(1f);

        game.ChooseCategory(ScenePaths.Names.Test);

        var second = game.Data.CurrentRoundData();
        // A different object proves that the bank was loaded again, and the equal name below
        // proves that it is the same round.
        Assert.NotSame(first, second);
        Assert.Equal(first!.roundName, second!.roundName);
    }
}
