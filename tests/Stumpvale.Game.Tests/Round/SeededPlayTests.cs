/*
 * Plays level 5 of the Test category to its end in a fresh game per seed and compares the
 * transcripts, one string per question with its answers in layout order.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>A seed repeats a whole play: the same questions in the same order, each with its answers in the same places.</summary>
[Collection(GameCollection.Name)]
public sealed class SeededPlayTests
{
    [Fact]
    public void Two_plays_under_one_seed_ask_alike_and_a_play_under_another_seed_asks_in_another_order()
    {
        var first = Play(seed: 5);
        var again = Play(seed: 5);
        var other = Play(seed: 6);

        Assert.Equal(first, again);
        Assert.Equal(6, first.Distinct().Count());
        // An entry joins the question with its answers in order, so a different answer layout
        // alone would also satisfy this.
        Assert.NotEqual(first, other);
    }

    private static List<string> Play(int seed)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { Seed = seed } });
        game.PlayLevel(ScenePaths.Names.Test, 5);
        var asked = new List<string>();
        while (game.Controller.isRoundActive)
        {
            asked.Add($"{game.Question}: {string.Join(" / ", game.AnswerTexts)}");
            game.AnswerRightAndWait();
        }
        return asked;
    }
}
