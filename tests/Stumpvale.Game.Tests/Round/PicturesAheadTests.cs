/*
 * Replaces the host's picture preparer with one that records the sprite names of every request,
 * then plays the quiz and looks at the latest request. The recorder is registered as a service
 * while the game starts, so it also hears requests made before the level opens; that is why only
 * the last entry is compared.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The host is told which player cards a level can show next, so it can get them ready before they are drawn.</summary>
[Collection(GameCollection.Name)]
public class PicturesAheadTests
{
    [Theory]
    [InlineData(ScenePaths.Names.NameQuiz, "scenario-card-2 scenario-card-3 scenario-card-4")]
    [InlineData(ScenePaths.Names.PictureQuiz, "scenario-card-1")]
    [InlineData(ScenePaths.Names.Test, "")]
    public void A_question_shown_asks_for_the_cards_of_its_level_that_exist(string category, string cards)
    {
        var preparer = new RecordingPreparer();
        using var quiz = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Services = world => world.Services.Register<IPicturePreparer>(preparer) });

        quiz.PlayLevel(category, 1);
        quiz.Driver.StepFrames(2);

        // A level without cards must still send a request, an empty one, so the Test row needs
        // this check as well as the next.
        Assert.NotEmpty(preparer.Asked);
        // Both sides are sorted, so the order of the cards is free, but a missing, extra or
        // repeated card fails.
        Assert.Equal(cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), preparer.Asked[^1].Order());
    }

    [Fact]
    public void Leaving_the_quiz_wants_no_card_ahead()
    {
        var preparer = new RecordingPreparer();
        using var quiz = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Services = world => world.Services.Register<IPicturePreparer>(preparer) });
        quiz.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        quiz.Driver.StepFrames(2);

        quiz.Driver.ReleaseBack();
        quiz.Driver.StepSeconds(0.5f);
        quiz.Driver.Click(ScenePaths.Pause.MainMenu);
        quiz.Driver.StepSeconds(2f);

        Assert.Empty(preparer.Asked[^1]);
    }

    private sealed class RecordingPreparer : IPicturePreparer
    {
        public List<string[]> Asked { get; } = [];

        public void Prepare(IReadOnlyCollection<Sprite> sprites) => Asked.Add([.. sprites.Select(sprite => sprite.Name)]);
    }
}
