/*
 * Runs the "cards" command: reads the roster, picks a figure for each player, saves a PNG per card
 * and writes the figure manifest. Leftover removal and the manifest come after all cards are
 * drawn, so a card that throws stops the run before old files are deleted or the manifest is
 * replaced.
 */
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Draws one card per roster entry, named after the player's id, and lists the figure each one shows.</summary>
internal sealed class CardsCommand : IContentCommand
{
    private const string ManifestName = "figures.json";

    public string Name => "cards";

    public void Run(CommandContext context)
    {
        var rosterPath = context.Option("roster") ?? context.Layout.Roster;
        var outputFolder = context.Option("out") ?? context.Layout.Sprites;
        // With "out" given, the manifest goes beside the cards, and the project's own one is left
        // alone.
        var manifestPath = context.Option("out") is null ? context.Layout.Figures : Path.Combine(outputFolder, ManifestName);
        var cards = RosterReader.Read(rosterPath);
        var figures = FigurePicker.Pick(cards, NameQuizGroups.Read(context.Option("name-quiz") ?? context.Layout.NameQuiz));
        using var fonts = FontSet.Load(context.Layout);
        var painter = new CardPainter(fonts);
        Directory.CreateDirectory(outputFolder);
        foreach (var card in cards)
        {
            // Disposed on each pass, so only one card's bitmap is held at a time.
            using var bitmap = painter.Paint(card, figures[card.Id]);
            PngFile.Save(bitmap, Path.Combine(outputFolder, card.Id + ".png"));
        }

        // Deletes only in the default folder; a folder named by "out" may hold other PNG files.
        if (context.Option("out") is null)
        {
            RemoveLeftovers(outputFolder, cards);
        }

        FigureManifest.Write(manifestPath, cards, figures);
        context.Report($"cards: {cards.Count} cards from {rosterPath} in {outputFolder}, {figures.Values.Select(f => f.Key).Distinct().Count()} figures listed in {manifestPath}");
    }

    /// <summary>The game's card folder holds only cards, so a card whose player left the roster goes with them.</summary>
    private static void RemoveLeftovers(string folder, IReadOnlyList<PlayerCard> cards)
    {
        // Compares file names exactly, including case, with those just saved.
        var drawn = cards.Select(card => card.Id + ".png").ToHashSet(StringComparer.Ordinal);
        foreach (var leftover in Directory.GetFiles(folder, "*.png").Where(path => !drawn.Contains(Path.GetFileName(path))))
        {
            File.Delete(leftover);
        }
    }
}
