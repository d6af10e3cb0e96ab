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
        var manifestPath = context.Option("out") is null ? context.Layout.Figures : Path.Combine(outputFolder, ManifestName);
        var cards = RosterReader.Read(rosterPath);
        var figures = FigurePicker.Pick(cards, NameQuizGroups.Read(context.Option("name-quiz") ?? context.Layout.NameQuiz));
        using var fonts = FontSet.Load(context.Layout);
        var painter = new CardPainter(fonts);
        Directory.CreateDirectory(outputFolder);
        foreach (var card in cards)
        {
            using var bitmap = painter.Paint(card, figures[card.Id]);
            PngFile.Save(bitmap, Path.Combine(outputFolder, card.Id + ".png"));
        }

        FigureManifest.Write(manifestPath, cards, figures);
        context.Report($"cards: {cards.Count} cards from {rosterPath} in {outputFolder}, {figures.Values.Select(f => f.Key).Distinct().Count()} figures listed in {manifestPath}");
    }
}
