/*
 * Plays levels that have no question left to give and checks that the game neither starts a round,
 * hangs nor throws. Banks without questions are written to a temporary resource folder that the
 * game loads from, while the last test asks a running round for one question too many.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Core;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>A level with nothing to ask does not start, says why in the log, and leaves the way back open.</summary>
[Collection(GameCollection.Name)]
public sealed class UnplayableRoundTests
{
    /// <summary>
    /// Three ways to have nothing to ask: no rounds at all, an empty question list, and a round
    /// whose list is missing from the JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"allRoundData": []}""", "No rounds are loaded")]
    [InlineData("""{"allRoundData": [{"roundName": "Rained Off", "QuestionScore": 10, "RoundScore": 0, "questions": []}]}""", "has no questions")]
    [InlineData("""{"allRoundData": [{"roundName": "Rained Off", "QuestionScore": 10, "RoundScore": 0}]}""", "has no questions")]
    public void A_level_without_questions_does_not_start_and_the_frame_loop_goes_on(string bank, string warning)
    {
        using var fixture = new BankFixture(("test.json", bank));
        // Declared after the fixture, so it is disposed first and the game has ended before its
        // resource folder goes.
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { ResourceFolder = fixture.Folder });

        game.PlayLevel(ScenePaths.Names.Test, 1);
        // Longer than a 20-second countdown, so a clock that had started by mistake would have
        // expired and raised an event.
        game.Driver.StepSeconds(25f);

        Assert.True(game.WarningLogged(warning));
        Assert.False(game.Controller.isRoundActive);
        Assert.Empty(game.AnswerButtons);
        Assert.Empty(game.RoundEvents.Raised);
        Assert.Empty(game.Failures);
        game.Driver.Click(ScenePaths.Quiz.Back);
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object(ScenePaths.Pause.Path).Rect.LocalPosition.Y == 0f, 2f));
    }

    [Fact]
    public void Drawing_a_question_after_every_one_was_asked_fails_at_once_instead_of_searching_forever()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 1);

        // Level 1 has one question, already drawn when the level started. The extra draw returns
        // false and leaves the running round alone.
        Assert.False(game.Controller.RandomQuestion());
        Assert.True(game.Controller.isRoundActive);
    }
}
