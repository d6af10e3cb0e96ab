/*
 * Presses answer keys in a running level and reads the effect back from the answer buttons, the
 * hearts and the round controller. Each test gets its own game from OnLevel and disposes it at the
 * end. An answer's place is looked up by its text, and that index selects the key to press. Button
 * state then tells whether the press counted: a locked button has been answered, an interactable
 * one has not.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>Keys 1–9 and A–F answer like a tap on the answer in that place, and only when a tap could.</summary>
[Collection(GameCollection.Name)]
public sealed class AnswerKeyTests
{
    /// <summary>
    /// Indexed by the zero-based place of an answer, as is Letters: an answer at index 2 is pressed
    /// with D3 or C. Both stop at six places, so a larger index, or the -1 of a text that isn't
    /// found, throws.
    /// </summary>
    private static readonly Key[] Numbers = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6];
    private static readonly Key[] Letters = [Key.A, Key.B, Key.C, Key.D, Key.E, Key.F];
    private static readonly (byte, byte, byte, byte) Cyan = (0, 255, 255, 255);
    private static readonly (byte, byte, byte, byte) Red = (255, 0, 0, 255);
    private static readonly (byte, byte, byte, byte) PictureFace = (255, 255, 255, 120);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_of_the_right_answers_place_answers_it(bool letters)
    {
        using var game = OnLevel(ScenePaths.Names.Test, 2);
        var place = game.AnswerTexts.IndexOf("Right");

        game.Driver.TapKey((letters ? Letters : Numbers)[place]);

        Assert.All(game.AnswerButtons, b => Assert.False(b.GetComponent<Button>()!.Interactable));
        Assert.True(game.Controller.isRoundActive);
    }

    [Fact]
    public void A_wrong_answer_picked_by_key_stays_locked_when_its_key_comes_again()
    {
        using var game = OnLevel(ScenePaths.Names.Test, 2);
        // The earned life lets the round go on after the wrong answer, with one red heart left, so
        // a second press has a life it could wrongly take.
        game.EarnLife();
        var place = game.AnswerTexts.IndexOf("Wrong 1");
        var wrong = game.AnswerButtons[place].GetComponent<Button>()!;

        game.Driver.TapKey(Numbers[place]);
        Assert.False(wrong.Interactable);
        Assert.Equal(["heart-red", "heart-grey", "heart-grey"], game.Hearts);

        game.Driver.TapKey(Numbers[place]);
        Assert.True(game.Controller.isRoundActive, "a second press of a locked answer costs no second life");
        Assert.Equal(["heart-red", "heart-grey", "heart-grey"], game.Hearts);
    }

    [Fact]
    public void Keys_do_nothing_under_the_pause_panel_or_past_the_last_answer()
    {
        using var game = OnLevel(ScenePaths.Names.Test, 2);
        var count = game.AnswerButtons.Count;

        game.Driver.TapKey(Key.D9);
        Assert.All(game.AnswerButtons, b => Assert.True(b.GetComponent<Button>()!.Interactable));

        game.Driver.ReleaseBack();
        game.Driver.StepSeconds(1f);
        // The panel has to be up before the loop starts, otherwise the keys would really answer
        // the question.
        Assert.True(game.Driver.Object(ScenePaths.Pause.Path).ActiveInHierarchy);
        for (var place = 0; place < count; place++) game.Driver.TapKey(Numbers[place]);
        Assert.All(game.AnswerButtons, b => Assert.True(b.GetComponent<Button>()!.Interactable));
    }

    [Fact]
    public void Keys_pick_cards_on_the_name_quiz()
    {
        using var game = OnLevel(ScenePaths.Names.NameQuiz, 1);
        var cards = game.AnswerButtons;
        Assert.True(cards.Count >= 2);

        game.Driver.TapKey(Key.B);

        // B is the second place, index 1. Either colour will do, because the test doesn't know
        // whether that card is the right one; the first card must keep its face.
        Assert.Contains(Face(cards[1]), new[] { Cyan, Red });
        Assert.Equal(PictureFace, Face(cards[0]));
    }

    private static (byte, byte, byte, byte) Face(GameObject answer) => answer.GetComponent<Image>()!.Color.ToBytes();

    private static TestPlayer OnLevel(string category, int level)
    {
        var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(category, level);
        return game;
    }
}
