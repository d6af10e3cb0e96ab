/*
 * Plays level 1 of a small bank, two questions and two pool entries, four times over. The bank
 * comes from a fixture folder that the game is started on, and each play goes through both
 * questions to the win panel and restarts from there. The texts are collected as the screen shows
 * them, so a pool question drawn into a play would change the collected list.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Core;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>A round's pool is kept for other modes of play: a play of the level asks its questions and nothing else.</summary>
[Collection(GameCollection.Name)]
public sealed class KeptPoolTests
{
    private const string RoundWithPool = """
        {"allRoundData": [{"roundName": "Kept Round", "QuestionScore": 10, "RoundScore": 60, "questions": [
          {"id": "fixture-0001", "questionText": "Asked first", "questionImageName": "", "answersData": [
            {"answerText": "Right", "AnswerImgName": "", "isCorrect": true},
            {"answerText": "Wrong 1", "AnswerImgName": "", "isCorrect": false}]},
          {"id": "fixture-0002", "questionText": "Asked second", "questionImageName": "", "answersData": [
            {"answerText": "Right", "AnswerImgName": "", "isCorrect": true},
            {"answerText": "Wrong 1", "AnswerImgName": "", "isCorrect": false}]}],
          "pool": [
          {"id": "fixture-0003", "questionText": "Kept in the pool", "questionImageName": "", "women": true, "answersData": [
            {"answerText": "Right", "AnswerImgName": "", "isCorrect": true},
            {"answerText": "Wrong 1", "AnswerImgName": "", "isCorrect": false}]},
          {"id": "fixture-0004", "questionText": "Also in the pool", "questionImageName": "", "kind": "not", "answersData": [
            {"answerText": "Right", "AnswerImgName": "", "isCorrect": true},
            {"answerText": "Wrong 1", "AnswerImgName": "", "isCorrect": false}]}]}]}
        """;

    [Fact]
    public void Every_play_of_a_level_asks_exactly_its_rounds_questions_and_never_one_from_the_pool()
    {
        // Declared before the game, so it is disposed after it: using variables are released in
        // reverse order.
        using var fixture = new BankFixture(("test.json", RoundWithPool));
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { ResourceFolder = fixture.Folder });
        game.PlayLevel(ScenePaths.Names.Test, 1);

        for (var play = 0; play < 4; play++)
        {
            Assert.Equal(2, game.Controller.QuestionCount);
            var asked = new List<string> { game.Question };
            game.AnswerRightAndWaitForNext();
            asked.Add(game.Question);
            game.TapRight();
            Assert.True(game.Driver.StepUntil(() => game.IsShown(ScenePaths.Win.Path), 3f));

            // Sorted before comparing, because the order in which the two questions come is not
            // part of this check; a pool text or a repeated question would still make the lists
            // differ.
            Assert.Equal(["Asked first", "Asked second"], asked.Order());
            // The expected 60 is the bank's RoundScore; two right answers at a QuestionScore of 10
            // would come to only 20.
            Assert.Equal("60", game.Driver.TextOf(ScenePaths.Win.Score));
            game.Restart(ScenePaths.Names.Win);
        }
    }
}
