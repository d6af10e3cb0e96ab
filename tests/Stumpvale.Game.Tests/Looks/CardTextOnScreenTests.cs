/*
 * Plays the card quizzes in headless windows of several sizes and measures how large the cards'
 * smallest type reaches the window. ReadCards goes through the draw list, converts each card's
 * canvas rectangle to window pixels with the Letterbox and adds a line to the faults for type that
 * is too small. The tests assert on that list only at the end, so one run reports all the cards
 * that fail, each under its screen's name.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// The player cards are pictures with their type printed in: at the size the quiz draws each card in a window of a
/// given shape, the card's smallest type must reach the screen as large as any other text there.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CardTextOnScreenTests
{
    [Theory]
    [InlineData(540, 960, 16f)]
    [InlineData(1280, 720, 16f)]
    [InlineData(1920, 1080, 16f)]
    [InlineData(360, 640, 12f)]
    [InlineData(1024, 768, 12f)]
    [InlineData(768, 1024, 12f)]
    public void The_smallest_type_on_every_card_the_quiz_draws_reads(int width, int height, float leastPixels)
    {
        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { WindowWidth = width, WindowHeight = height }, ShippedResources = true });
        var letterbox = Letterbox.ForWindow(width, height);
        var faults = new List<string>();

        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        var answers = ReadCards(game.Driver, letterbox, leastPixels, "card answers", faults);
        game.ClickAndSettle(ScenePaths.Quiz.Back);
        game.ClickAndSettle(ScenePaths.Pause.MainMenu);
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);
        var question = ReadCards(game.Driver, letterbox, leastPixels, "picture question", faults);

        // Checked before the faults, because a screen on which no card was recognised would give
        // an empty fault list as well.
        Assert.Equal((4, 1), (answers, question));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(540, 960, 16f)]
    [InlineData(1280, 720, 16f)]
    [InlineData(360, 640, 12f)]
    public void The_review_of_a_card_quiz_draws_no_card_whose_type_falls_under_the_least(int width, int height, float leastPixels)
    {
        using var game = TestPlayer.Start(new PlayerSetup { Options = new HeadlessOptions { WindowWidth = width, WindowHeight = height }, ShippedResources = true });
        var letterbox = Letterbox.ForWindow(width, height);
        var faults = new List<string>();

        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        ReadReviewAtTheEnd(game, letterbox, leastPixels, "name quiz review", faults);
        // ReadReviewAtTheEnd goes back from the review to the result panel, which is where leaving
        // starts.
        game.LeaveResult(game.IsWinPanelOpen ? ScenePaths.Win.Path : ScenePaths.Lost.Path);
        game.BackToMainMenu();
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);
        ReadReviewAtTheEnd(game, letterbox, leastPixels, "picture quiz review", faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Taps the first answer of every question until the play ends, right or wrong, then reads its review.</summary>
    private static void ReadReviewAtTheEnd(TestPlayer game, Letterbox letterbox, float leastPixels, string screen, List<string> faults)
    {
        // A wrong answer locks its button, so the next round takes the first one still
        // interactable; when there is none, the round just waits. The limit of 40 rounds ends the
        // loop if no result panel opens.
        for (var question = 0; question < 40 && !game.IsWinPanelOpen && !game.IsLostPanelOpen; question++)
        {
            if (game.AnswerButtons.FirstOrDefault(answer => answer.GetComponent<Button>() is { Interactable: true }) is { } first)
                game.Driver.Click(first.GetComponent<Button>()!);
            game.Driver.StepSeconds(1.5f);
        }
        var panel = game.IsWinPanelOpen ? ScenePaths.Win.Path : ScenePaths.Lost.Path;
        game.WaitUntilOnScreen(panel);
        game.ClickAndSettle(ScenePaths.Child(panel, ScenePaths.Names.Review));
        Assert.True(game.IsShown(ScenePaths.Review.Path));
        // The card count is dropped here, since a review without any card is allowed.
        ReadCards(game.Driver, letterbox, leastPixels, screen, faults);
        game.ClickAndSettle(ScenePaths.Review.Back);
    }

    /// <summary>Every card drawn on the window: how large its smallest type reaches the screen.</summary>
    private static int ReadCards(GameDriver driver, Letterbox letterbox, float leastPixels, string screen, List<string> faults)
    {
        driver.World.Ui.UpdateLayout();
        // Holds the bottom right corner of the letterboxed area, not the size of the window.
        var window = letterbox.Offset + letterbox.Size;
        var cards = 0;
        foreach (var node in driver.World.Ui.DrawList)
        {
            // A card is told from other pictures by its sprite having exactly the size given in
            // CardType.
            if (node.GetComponent<Image>() is not { Sprite: { Width: CardType.Width, Height: CardType.Height } card } image) continue;
            var (topLeft, size) = letterbox.CanvasRectToWindow(image.Rect.WorldMin, image.Rect.WorldSize);
            // Cards wholly outside the area are passed over; one that is partly in view is still
            // measured at its full size.
            if (topLeft.X >= window.X || topLeft.Y >= window.Y || topLeft.X + size.X <= letterbox.Offset.X || topLeft.Y + size.Y <= letterbox.Offset.Y) continue;
            cards++;
            // A card keeps its proportions inside its box, so the tighter side sets its scale.
            var scale = MathF.Min(size.X / card.Width, size.Y / card.Height);
            // For instance, type 30 pixels high in a card drawn at half size reaches the screen at
            // 15, a fault when the least is 16.
            var smallest = CardType.Smallest * scale;
            if (smallest < leastPixels - 0.01f)
                faults.Add($"{screen}: '{card.Name}' is drawn {card.Width * scale:0} px wide, its smallest type at {smallest:0.#} px");
        }
        return cards;
    }
}
